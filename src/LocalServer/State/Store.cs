using System.Buffers.Binary;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Zyr.LocalServer;

/// <summary>
/// The world's state as sections: one object per owner and type, saved as a row of JSON. A turn works on the live objects;
/// those it opened are then either written back or thrown away, to be read again as they were last saved.
/// </summary>
internal sealed class Store : IDisposable
{
    private const string Schema = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        PRAGMA cache_size = -256;
        CREATE TABLE IF NOT EXISTS sections (owner TEXT, type TEXT, json TEXT NOT NULL, PRIMARY KEY (owner, type));
        """;

    // The sections are read once, at the start, and then only written, a few rows a turn: a cache of a quarter of a megabyte holds
    // the pages of the index that writing passes through, where the default two megabytes held pages read once at the start.
    // The journal is copied into the save about every hundred pages, not by the commit that fills it but when asked, in a turn of
    // its own: a copy waits for the disk twice, for milliseconds or, on a busy disk, for tens of them, and a player's request
    // should not wait for a copy on top of the turn that filled the journal.
    private readonly SqliteConnection database;

    // The save's format, in SQLite's own field for it. A build that gives a section a field that an older one would read past, and
    // drop when it saves that section again, raises it, so that the older build refuses the save rather than lose the field.
    private const long FormatVersion = 1;
    private const int SQLITE_BUSY = 5, SQLITE_LOCKED = 6;
    private const int PagesPerCopy = 100, PageSize = 4096;
    private readonly bool isJournaled;

    // About how many pages have been written to the journal since it was last copied: a row takes a page of the table, or shares
    // one with rows written beside it, and as many more as its text fills.
    private long journaled;

    // A digest of each section as it was last saved, by which a commit tells those it changed. The texts themselves, some four
    // megabytes in UTF-8 for a kingdom of a few hundred lords, are kept only while they are not read: a section read again after a
    // rollback is read from the database.
    private readonly Dictionary<Key, UInt128> saved = [];
    private readonly Dictionary<Key, byte[]> unread = [];
    private readonly Dictionary<Key, object> live = [];
    private readonly HashSet<Key> opened = [];

    // What features keep beside the sections and changed in this turn, to be put back if the turn is undone.
    private readonly List<Action> undoing = [];

    public Store(string? file)
    {
        if (file is not null)
        {
            string[] companions = [$"{file}-wal", $"{file}-shm", $"{file}-journal"];
            CheckPrivate(Path.GetFullPath(file), companions);
            CheckWritable(Path.GetFullPath(file));
            OwnerOnly.Claim(file, companions);
        }
        isJournaled = file is not null;
        var source = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false, DefaultTimeout = 1 };
        database = new SqliteConnection(source.ToString());
        try
        {
            database.Open();
            Load();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED)
        {
            database.Dispose();
            throw new StartFailure(StartFailure.Cause.SaveInUse, file ?? "", $"The saved world {file} is in use by another program.", failure);
        }
        catch (NewerSave newer)
        {
            database.Dispose();
            throw new StartFailure(
                StartFailure.Cause.SaveNewer,
                file ?? "",
                $"The saved world {file} was written by a newer build of the server, in format {newer.Version} where this one reads "
                    + $"{FormatVersion}; nothing in it was changed. Run that build, or move the save elsewhere to begin a new world.",
                newer);
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException)
        {
            database.Dispose();
            throw new StartFailure(
                StartFailure.Cause.SaveDamaged, file ?? "", $"The saved world {file} is damaged; move it elsewhere to begin a new world.", failure);
        }
    }

    public T Open<T>(string owner) where T : class, new()
    {
        opened.Add(new Key(owner, typeof(T).FullName!));
        return Peek<T>(owner);
    }

    public T Peek<T>(string owner) where T : class, new()
    {
        var key = new Key(owner, typeof(T).FullName!);
        if (!live.TryGetValue(key, out var section))
            live[key] = section = SavedText(key) is { } json ? SaveFormat.Read<T>(json) : new T();
        return (T)section;
    }

    private string? SavedText(Key key)
    {
        if (unread.Remove(key, out var bytes))
            return Encoding.UTF8.GetString(bytes);
        if (!saved.ContainsKey(key))
            return null;
        using var select = new SqliteCommand("SELECT json FROM sections WHERE owner = $owner AND type = $type", database);
        select.Parameters.AddWithValue("$owner", key.Owner);
        select.Parameters.AddWithValue("$type", key.Type);
        return select.ExecuteScalar() as string;
    }

    public void Commit()
    {
        var changed = opened
            .Select(key => (Key: key, Json: SaveFormat.Write(live[key])))
            .Select(section => (section.Key, section.Json, Digest: DigestOf(section.Json)))
            .Where(section => !saved.TryGetValue(section.Key, out var before) || before != section.Digest)
            .ToList();
        if (changed.Count > 0) Write([.. changed.Select(section => (section.Key, section.Json))]);
        changed.ForEach(section => saved[section.Key] = section.Digest);
        opened.Clear();
        undoing.Clear();
    }

    public void Rollback()
    {
        foreach (var key in opened)
            live.Remove(key);
        opened.Clear();
        for (var last = undoing.Count - 1; last >= 0; last--)
            undoing[last]();
        undoing.Clear();
    }

    /// <summary>
    /// Within a turn: has what a feature keeps beside the sections, such as an index of them, put back as it was should the turn be
    /// undone. The last change is undone first.
    /// </summary>
    public void OnRollback(Action undo) => undoing.Add(undo);

    /// <summary>Whether the journal has grown enough to be copied into the save, by <see cref="CopyJournal"/>.</summary>
    public bool JournalIsDue => isJournaled && journaled >= PagesPerCopy;

    /// <summary>Copies the journal's pages into the save, to be written over from its start.</summary>
    public void CopyJournal()
    {
        journaled = 0;
        using var copy = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", database);
        copy.ExecuteNonQuery();
    }

    public void Dispose() => database.Dispose();

    /// <summary>Everything saved so far, to be given to another store of the same content as its starting state.</summary>
    public Image Capture()
    {
        using var select = new SqliteCommand("SELECT owner, type, json FROM sections", database);
        using var reader = select.ExecuteReader();
        var sections = new Dictionary<Key, byte[]>();
        while (reader.Read())
            sections[new Key(reader.GetString(0), reader.GetString(1))] = Encoding.UTF8.GetBytes(reader.GetString(2));
        return new Image(sections);
    }

    /// <summary>Starts an empty store from a captured state, as if that had been committed here.</summary>
    public void Adopt(Image image)
    {
        List<(Key Key, string Json)> sections = [.. image.Sections.Select(section => (section.Key, Encoding.UTF8.GetString(section.Value)))];
        Write(sections);
        foreach (var (key, json) in sections)
            saved[key] = DigestOf(json);
        foreach (var (key, bytes) in image.Sections)
            unread[key] = bytes;
    }

    // Of the text as it is held, its first sixteen bytes: two texts that differ give the same digest by chance in no world that is
    // ever played.
    private static UInt128 DigestOf(string json)
    {
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(MemoryMarshal.AsBytes(json.AsSpan()), digest);
        return BinaryPrimitives.ReadUInt128LittleEndian(digest);
    }

    private void Load()
    {
        using (var format = new SqliteCommand("PRAGMA user_version", database))
        {
            if (format.ExecuteScalar() is long version && version > FormatVersion) throw new NewerSave(version);
        }
        using var create = new SqliteCommand(Schema, database);
        create.ExecuteNonQuery();
        using var select = new SqliteCommand("SELECT owner, type, json, json_valid(json) FROM sections", database);
        var rows = new List<(Key Key, string Json)>();
        using (var reader = select.ExecuteReader())
        {
            while (reader.Read())
            {
                // A section is read only when first needed, so one that cannot be read at all must stop the start.
                var (key, json) = (new Key(reader.GetString(0), reader.GetString(1)), reader.GetString(2));
                if (reader.GetInt32(3) == 0) throw new InvalidDataException($"The section {key.Type} of {key.Owner} is not JSON.");
                rows.Add((key, json));
            }
        }

        // A grown world's sections take most of the start to read one by one, and each reads alone.
        var sections = new object?[rows.Count];
        var digests = new UInt128[rows.Count];
        var misfits = new InvalidDataException?[rows.Count];
        Parallel.For(0, rows.Count, i =>
        {
            try
            {
                digests[i] = DigestOf(rows[i].Json);
                sections[i] = SectionShape.Read(rows[i].Key.Type, rows[i].Key.Owner, rows[i].Json);
            }
            catch (InvalidDataException misfit)
            {
                misfits[i] = misfit;
            }
        });
        if (Array.Find(misfits, misfit => misfit is not null) is { } first) ExceptionDispatchInfo.Throw(first);
        for (var i = 0; i < rows.Count; i++)
        {
            saved[rows[i].Key] = digests[i];
            if (sections[i] is { } section)
                live[rows[i].Key] = section;
            else
                unread[rows[i].Key] = Encoding.UTF8.GetBytes(rows[i].Json);
        }

        // Reading every section passes by the index of their keys, which saving needs: a page of it spoiled would make every change
        // fail, and the game wait at its loading screen for a reply that is always undone.
        using var check = new SqliteCommand("PRAGMA integrity_check(1)", database);
        if (check.ExecuteScalar() is not "ok" and var problem) throw new InvalidDataException($"The save fails its check: {problem}");

        // Marked only once it has read whole, so that a save refused as damaged is left as it was.
        using var mark = new SqliteCommand($"PRAGMA user_version = {FormatVersion}", database);
        mark.ExecuteNonQuery();
    }

    private sealed class NewerSave(long version) : Exception($"The save is in format {version}.")
    {
        public long Version => version;
    }

    /// <summary>
    /// SQLite, and the server before it, write through a link under the save's name or its journal's, to whatever it points at; and a
    /// user who may write in the folder could plant one there. So the save is kept only in a folder of this user's, under no link.
    /// </summary>
    private static void CheckPrivate(string file, string[] companions)
    {
        var folder = Path.GetDirectoryName(file)!;
        if (Directory.Exists(folder) && OwnerOnly.OthersMayWrite(folder))
        {
            throw new StartFailure(
                StartFailure.Cause.FolderShared,
                folder,
                $"The saved world cannot be kept in {folder}, as other users of this machine may write in it; name a folder that is yours "
                    + "and that only you may write, as chmod 700 makes it.");
        }
        if (Array.Find([file, .. companions], OwnerOnly.IsLink) is { } link)
        {
            throw new StartFailure(
                StartFailure.Cause.FolderShared,
                link,
                $"The saved world cannot be kept at {link}, a link to another file; nothing was written through it. Move the link away, "
                    + "or name the folder of the file it leads to.");
        }
    }

    /// <summary>
    /// A save that reads but cannot be written would fail every change, and SQLite tells that apart from damage no better than
    /// by failing to open, so the folder and the file are tried first.
    /// </summary>
    private static void CheckWritable(string file)
    {
        var folder = Path.GetDirectoryName(file)!;
        var place = folder;
        try
        {
            OwnerOnly.CreateFolder(folder);
            var probe = Path.Combine(folder, $".{Path.GetFileName(file)}.{Guid.NewGuid():N}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            place = file;
            if (File.Exists(file)) using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite)) { }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var reason = place == file ? "" : $", as the game may not write to its folder {folder}";
            throw new StartFailure(
                StartFailure.Cause.SaveReadOnly,
                place,
                $"The saved world {file} cannot be written{reason}; nothing in it was changed.",
                failure);
        }
    }

    private void Write(List<(Key Key, string Json)> sections)
    {
        using var transaction = database.BeginTransaction();
        using var replace = new SqliteCommand("REPLACE INTO sections VALUES ($owner, $type, $json)", database, transaction);
        foreach (var (key, json) in sections)
        {
            replace.Parameters.Clear();
            replace.Parameters.AddWithValue("$owner", key.Owner);
            replace.Parameters.AddWithValue("$type", key.Type);
            replace.Parameters.AddWithValue("$json", json);
            replace.ExecuteNonQuery();
        }
        transaction.Commit();
        foreach (var (_, json) in sections)
            journaled += 1 + json.Length / PageSize;
    }

    internal readonly record struct Key(string Owner, string Type);

    /// <summary>The saved sections of a store at one moment. Their bytes are never changed, so one image serves many stores.</summary>
    internal sealed class Image
    {
        internal Image(IReadOnlyDictionary<Key, byte[]> sections) => Sections = sections;

        internal IReadOnlyDictionary<Key, byte[]> Sections { get; }
    }
}
