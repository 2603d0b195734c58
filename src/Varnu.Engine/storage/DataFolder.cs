namespace Varnu.Engine;

/// <summary>The folder of one player's files, held so that no second game can overwrite them.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? hold;

    private DataFolder(string path, FileStream? hold) => (Path, this.hold) = (path, hold);

    /// <summary>The open folder; null while the game runs from memory.</summary>
    public static DataFolder? Current { get; private set; }

    public string Path { get; }

    /// <summary>Creates the folder if need be, takes hold of it and loads the <see cref="Preferences"/> from it.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds it.</exception>
    public static DataFolder Open(string path) => Hold(path).LoadPreferences();

    /// <summary>Creates the folder if need be and takes hold of it, so that a log may be started there before anything is read.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds it.</exception>
    public static DataFolder Hold(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        return Current = new DataFolder(path, TakeHold(path));
    }

    /// <summary>Reads the <see cref="Preferences"/>, telling the log of any file that was damaged.</summary>
    public DataFolder LoadPreferences()
    {
        Preferences.Attach(new PreferencesFile(Path));
        return this;
    }

    /// <summary>Flushes the preferences and lets go of the folder.</summary>
    public void Dispose()
    {
        if (Current == this)
        {
            Preferences.Detach();
            Current = null;
        }
        hold?.Dispose();
    }

    /// <summary>The system drops the lock however the process ends, so a crash leaves nothing to clean up.</summary>
    private static FileStream? TakeHold(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string lockFile = System.IO.Path.Combine(folder, "lock");
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (DurableFile.IsDiskTrouble(error))
        {
            Log.Line($"The data folder {folder} cannot be written, so progress may not be saved: {error.Message}");
            return null;
        }
    }

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;
}

/// <summary>Its message is one line, fit to be shown to the player.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"The game is already running on {folder}. Give a second one a folder of its own with --data DIR.");
