namespace Varnu.Desktop;

/// <summary>
/// Keeps the log in the data folder, next to that of the run before, and shows the program's faults on the console.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long MostBytes = 20_000_000;

    private readonly Lock writing = new();
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log is kept: {error.Message}");
        }

        Log.Written += Write;
        Log.Faulted += Console.Error.WriteLine;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write($"Crashed: {crash.ExceptionObject}");
    }

    /// <summary>May be called from any thread.</summary>
    public void Write(string line)
    {
        lock (writing)
        {
            try
            {
                if (writer?.BaseStream.Position < MostBytes) writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
            }
            catch (IOException)
            {
                // The disk is full, and play goes on without a log.
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
