using System.Text;

namespace Zyr.Core;

/// <summary>The form in which a download's body is wanted.</summary>
public enum DownLoadType { IMAGE = 1, BINARY, TXT }

/// <summary>What to make of a download; the tag is the caller's own label for it.</summary>
public sealed record DownLoadRequest(string tag, DownLoadType Type);

/// <summary>A finished download: a texture, bytes or a text in <paramref name="data"/>, which is null when it failed.</summary>
public sealed record DownLoadResponse(string tag, DownLoadType Type, object? data)
{
    public bool result => data is not null;

    public static DownLoadResponse To(DownLoadRequest request, byte[]? body) => new(request.tag, request.Type, request.Type switch
    {
        _ when body is null => null,
        DownLoadType.TXT => Encoding.UTF8.GetString(body),
        DownLoadType.IMAGE => Texture.Decode(request.tag, body),
        _ => body,
    });
}
