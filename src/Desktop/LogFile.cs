using Zyr.Engine;

namespace Zyr.Desktop;

/// <summary>Writes this run's log to a file. Errors also go to the terminal, and for a developer everything does.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter file;
    private readonly bool echo;

    public LogFile(string path, bool echo)
    {
        var stream = new FileStream(path, OwnerOnly.Options(FileMode.Create, FileAccess.Write));
        OwnerOnly.Tighten(stream.SafeFileHandle);
        file = TextWriter.Synchronized(new StreamWriter(stream) { AutoFlush = true });
        this.echo = echo;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    public void Write(LogEntry entry)
    {
        file.WriteLine(entry);
        if (entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(entry);
        else if (echo)
            Console.WriteLine(entry);
    }
}
