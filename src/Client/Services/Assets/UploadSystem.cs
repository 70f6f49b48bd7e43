namespace Zyr.Services;

/// <summary>
/// Turns a picture picked by the platform into a texture, and posts a texture to the upload server. A desktop has no picker.
/// </summary>
public sealed class UploadSystem : PersistentComponent<UploadSystem>
{
    private const int BlankSize = 4;

    public Action<Texture>? m_callback { get; set; }

    private static string UPLOAD_PHOTO_IP => App.Setting("uploadUrl") ?? "";

    /// <summary>Text that is not a picture is reported and gives a small blank texture.</summary>
    public static Texture Base64StringToTexture2D(string base64)
    {
        var bytes = new byte[base64.Length];
        if (Convert.TryFromBase64String(base64, bytes, out var length) && Texture.Decode("picked", bytes[..length]) is { } texture)
            return texture;
        Log.Error("The picked image is not a Base64 PNG or JPEG.");
        return Texture.FromPixels("picked", BlankSize, BlankSize, new Color[BlankSize * BlankSize]);
    }

    public void PickImageCallBack_Base64(string base64) => m_callback?.Invoke(Base64StringToTexture2D(base64));

    public IEnumerable<Wait> UpLoadFile(Texture tex)
    {
        using var form = new MultipartFormDataContent
        {
            { new StringContent("multipart/form-data"), "enctype" },
            { new ByteArrayContent(tex.EncodePng()) { Headers = { ContentType = new("image/png") } }, "fileUpload", "filename" },
        };
        HttpResult? outcome = null;
        Http.Post(UPLOAD_PHOTO_IP, form, result => outcome = result);
        yield return Wait.Until(() => outcome is not null);
        Log.Info(outcome!.Error is { } error ? $"www.error{error}" : "Finish");
    }
}
