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
        else if (await Find(path) is { } bytes)
        {
            context.Response.ContentLength = bytes.Length;
            await context.Response.Body.WriteAsync(bytes);
        }
        else
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    private async Task<byte[]?> Find(string path)
    {
        foreach (var (name, table) in conditions.RevisedTables)
        {
            if (path == TableFolder + GDS.GetGDSFullName(name, table.Version)) return Encoding.UTF8.GetBytes(table.Text);
        }
        var file = Path.GetFullPath(Path.Combine(root, path));
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? await File.ReadAllBytesAsync(file) : null;
    }
}
