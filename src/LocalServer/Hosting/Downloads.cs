using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zyr.LocalServer;

/// <summary>The data and bundle servers: the files of the content's "cdn" folder, and nothing outside it.</summary>
internal sealed class Downloads(string contentFolder, Conditions conditions)
{
    public const string TableFolder = "gds/";

    private readonly string root = Path.GetFullPath(Path.Combine(contentFolder, "cdn")) + Path.DirectorySeparatorChar;

    public async Task Serve(HttpContext context)
    {
        var path = context.Request.Path.Value?.TrimStart('/') ?? "";
        conditions.NoteDownload(path);
        if (conditions.FailingDownloads is { } failing && path.Contains(failing))
        {
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
        else if (RevisedTable(path) is { } table)
        {
            context.Response.ContentLength = table.Length;
            await context.Response.Body.WriteAsync(table);
        }
        else if (FileOf(path) is { } file)
        {
            // Sent from the file a piece at a time: a bundle of several megabytes read whole would be garbage as soon as it left.
            context.Response.ContentLength = file.Length;
            await context.Response.SendFileAsync(file.FullName);
        }
        else
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    private byte[]? RevisedTable(string path)
    {
        foreach (var (name, table) in conditions.RevisedTables)
        {
            if (path == TableFolder + GDS.GetGDSFullName(name, table.Version)) return Encoding.UTF8.GetBytes(table.Text);
        }
        return null;
    }

    private FileInfo? FileOf(string path)
    {
        var file = new FileInfo(Path.GetFullPath(Path.Combine(root, path)));
        return file.FullName.StartsWith(root, StringComparison.Ordinal) && file.Exists ? file : null;
    }
}
