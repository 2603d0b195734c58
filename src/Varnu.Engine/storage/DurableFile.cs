using System.Runtime.InteropServices;

namespace Varnu.Engine;

/// <summary>Writes a file so that a kill or a power cut at any moment leaves either its old content or its new one.</summary>
internal static class DurableFile
{
    /// <summary>
    /// The new content is written whole beside the file and then renamed over it. A rename within one folder takes the
    /// name from the old file to the new one in a single step, on every system the game runs on, so the name always
    /// stands for one complete file.
    /// </summary>
    public static void Replace(string path, byte[] content)
    {
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);

        if (!OperatingSystem.IsWindows())
            FlushFolder(Path.GetDirectoryName(path)!);
    }

    /// <summary>The disk is full, read-only, gone or forbidden.</summary>
    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>A rename is on the disk only once its folder is, and the base library cannot open a folder.</summary>
    private static void FlushFolder(string folder)
    {
        const int ReadOnly = 0;
        int descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            return;

        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
