namespace Zyr.LocalServer;

/// <summary>A file that keeps the servers from starting, for a caller that must tell a person which one and what to do about it.</summary>
public sealed class StartFailure(StartFailure.Cause cause, string file, string message, Exception? inner = null) : IOException(message, inner)
{
    public enum Cause
    {
        /// <summary>The saved world will not read.</summary>
        SaveDamaged,

        /// <summary>The saved world, or the folder it is in, cannot be written; the save itself may be sound.</summary>
        SaveReadOnly,

        /// <summary>The saved world was written by a newer build, whose fields this one would drop.</summary>
        SaveNewer,

        /// <summary>Another program holds the saved world.</summary>
        SaveInUse,

        /// <summary>The saved world's folder may be written by other users, or its name is a link that would be written through.</summary>
        FolderShared,

        /// <summary>The game's own tables will not read, or lack what a world needs.</summary>
        ContentDamaged,
    }

    public Cause Reason => cause;

    /// <summary>The file or folder at fault.</summary>
    public string File => file;
}
