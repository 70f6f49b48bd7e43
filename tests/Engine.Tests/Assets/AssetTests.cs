using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Zyr.Engine.Tests;

public sealed class AssetTests : StageTest
{
    [Fact]
    public void Preferences_outlive_the_run_a_damaged_file_is_read_from_its_copy_and_two_start_afresh()
    {
        var folder = Directory.CreateTempSubdirectory();
        var (options, file, copy) = (new StageOptions(Clock) { DataFolder = folder.FullName }, Path.Combine(folder.FullName, "preferences.json"),
            Path.Combine(folder.FullName, "preferences.copy.json"));
        using (new Stage(options))
            Prefs.SetInt("volume", 7);
        using (new Stage(options))
            Assert.Equal(7, Prefs.GetInt("volume"));
        File.WriteAllText(file, "{\"vol");
        using (new Stage(options))
            Assert.Equal(7, Prefs.GetInt("volume"));
        File.WriteAllText(file, "{\"vol");
        File.WriteAllText(copy, "[");
        using (new Stage(options))
            Assert.Equal(3, Prefs.GetInt("volume", 3));
        folder.Delete(recursive: true);
    }

    /// <summary>What is left of damaged preferences, the device's identity among it, stays for someone to read, and the owner's alone.</summary>
    [Fact]
    public void Damaged_preferences_are_kept_aside_before_they_are_written_anew()
    {
        var folder = Directory.CreateTempSubdirectory();
        var (options, file) = (new StageOptions(Clock) { DataFolder = folder.FullName }, Path.Combine(folder.FullName, "preferences.json"));
        using (new Stage(options))
            Prefs.SetInt("volume", 7);
        File.WriteAllText(file, "{\"device_id\": \"phone7");
        File.SetUnixFileMode(file, (UnixFileMode)Convert.ToInt32("644", 8));
        using (new Stage(options))
        {
            Assert.Equal(7, Prefs.GetInt("volume"));
            Prefs.SetInt("volume", 8);
        }
        using (new Stage(options))
            Assert.Equal(8, Prefs.GetInt("volume"));
        Assert.Equal(("{\"device_id\": \"phone7", "600"),
            (File.ReadAllText(file + ".damaged"), Convert.ToString((int)File.GetUnixFileMode(file + ".damaged"), 8)));
        folder.Delete(recursive: true);
    }

    /// <summary>Where one of the two files cannot be written, what changes is still kept in the other and read from it next time.</summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.copy.json")]
    public void Preferences_whose_file_or_copy_is_in_the_way_are_kept_in_the_other(string blocked)
    {
        var folder = Directory.CreateTempSubdirectory();
        var (options, path) = (new StageOptions(Clock) { DataFolder = folder.FullName }, Path.Combine(folder.FullName, blocked));
        void Run(Action play)
        {
            using var stage = new Stage(options);
            play();
        }

        Run(() => Prefs.SetInt("volume", 7));
        File.Delete(path);
        Directory.CreateDirectory(path);
        Run(() => Prefs.SetInt("volume", 9));
        Run(() => Assert.Equal(9, Prefs.GetInt("volume")));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("{\"name\":1}")]
    [InlineData("{\"name\":\"a\"} {}")]
    [InlineData("")]
    [InlineData("{\"name\":\"\u00ff\"}")]
    public void Preferences_that_are_not_one_object_of_texts_are_damaged(string json)
    {
        var folder = Directory.CreateTempSubdirectory();
        var options = new StageOptions(Clock) { DataFolder = folder.FullName };
        using (new Stage(options))
            Prefs.SetString("name", "سيف \"الدولة\"");
        using (new Stage(options))
            Assert.Equal("سيف \"الدولة\"", Prefs.GetString("name"));
        // Written a byte a character, so that the last case is not UTF-8.
        File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), json, Encoding.Latin1);
        File.WriteAllText(Path.Combine(folder.FullName, "preferences.copy.json"), json, Encoding.Latin1);
        using (new Stage(options))
            Assert.Equal("", Prefs.GetString("name"));
        folder.Delete(recursive: true);
    }

    /// <summary>A picture opened from its file reads the file again when it is needed, and is clear once the file is taken away.</summary>
    [Fact]
    public void A_stamped_picture_still_decodes_from_its_bytes_or_its_file_and_knows_its_design_size()
    {
        var info = new PictureInfo(2, new Insets(1, 2, 3, 4), new Vector2(0.5f, 0.25f));
        var png = PictureFile.Stamp(Texture.FromPixels("", 4, 2, [.. Enumerable.Repeat(Color.Red, 8)]).EncodePng(), info);
        var file = Path.GetTempFileName();
        File.WriteAllBytes(file, png);
        var (decoded, opened, gone) = (Texture.Decode("", png)!, Texture.Open("", file)!, Texture.Open("", file)!);
        foreach (var texture in new[] { decoded, opened })
            Assert.Equal((info, 2, Color.Red), (texture.Info, texture.Width, texture.ReadPixel(3, 1)));

        File.Delete(file);
        Assert.Equal((info, Color.Clear), (gone.Info, gone.ReadPixel(3, 1)));
        Assert.Null(Texture.Decode("", [1, 2, 3]));
        File.WriteAllBytes(file, [1, 2, 3]);
        Assert.Null(Texture.Open("", file));
        File.Delete(file);
    }

    /// <summary>
    /// A picture's file decoded by its codec for the card holds the pixels the library's own decoding gives, premultiplied, whether
    /// the file is in colour with soft edges, opaque or grey; a file cut short, which the codec cannot read whole, is decoded the
    /// library's way still.
    /// </summary>
    [Theory]
    [InlineData("soft edges")]
    [InlineData("opaque")]
    [InlineData("grey")]
    [InlineData("cut short")]
    public void A_file_decoded_for_the_card_holds_the_pixels_the_library_decodes(string kind)
    {
        var info = new SKImageInfo(
            37, 23, kind == "grey" ? SKColorType.Gray8 : SKColorType.Rgba8888, kind == "opaque" ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(kind == "soft edges" ? SKColors.Transparent : SKColors.Black);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 60, 30, kind == "soft edges" ? (byte)140 : (byte)255) };
        surface.Canvas.DrawCircle(15, 11, 9.3f, paint);
        using var snapshot = surface.Snapshot();
        var png = snapshot.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        using var file = SKImage.FromEncodedData(kind == "cut short" ? png[..^40] : png)!;

        using var decoded = Texture.PixelsOf(file);
        using var expected = file.ToRasterImage(ensurePixelData: true);

        Assert.False(decoded.IsLazyGenerated);
        Assert.Equal(PixelsOf(expected), PixelsOf(decoded));
    }

    private static byte[] PixelsOf(SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap.Bytes;
    }

    /// <summary>
    /// A bundle's pictures, those handed out before its file moved as well as after, hold no encoded bytes of their own: each is
    /// decoded from the file where it lies now, and is clear where the bytes there have changed since.
    /// </summary>
    [Fact]
    public void Pictures_of_a_bundle_are_decoded_from_its_file_where_it_has_moved()
    {
        byte[] Plain(Color color) => Texture.FromPixels("", 2, 2, [.. Enumerable.Repeat(color, 4)]).EncodePng();
        var packed = AssetBundle.Pack([new("red", nameof(Texture), Plain(Color.Red)), new("blue", nameof(Texture), Plain(Color.Blue))]);
        var (first, moved) = (Path.GetTempFileName(), Path.GetTempFileName());
        File.WriteAllBytes(first, packed);
        var bundle = AssetBundle.Open(first, out _)!;

        var before = (Texture)bundle.Load("red", typeof(Texture))!;
        File.Move(first, moved, overwrite: true);
        bundle.MovedTo(moved);
        var after = (Texture)bundle.Load("blue", typeof(Texture))!;
        Assert.Equal(Color.Red, before.ReadPixel(1, 1));
        File.WriteAllBytes(moved, new byte[packed.Length]);

        Assert.Equal(Color.Clear, after.ReadPixel(1, 1));
        Assert.Equal(Color.Red, before.ReadPixel(1, 1));
        Assert.True(bundle.IsIntact);
        File.Delete(moved);
    }

    /// <summary>
    /// Opening hashes the whole file as a manifest does, whether it holds a bundle or not, and the asset of several pieces read
    /// back later is taken as the bytes it was opened with until they change.
    /// </summary>
    [Theory]
    [InlineData("whole", true)]
    [InlineData("cut short", false)]
    [InlineData("not a bundle", false)]
    [InlineData("gone", false)]
    public void A_bundle_file_is_hashed_and_opened_in_one_reading(string file, bool opens)
    {
        var large = new byte[150_001];
        new Random(5).NextBytes(large);
        var packed = AssetBundle.Pack([new("small", "Blob", [1, 2, 3]), new("large", "Blob", large)]);
        var bytes = file switch { "cut short" => packed[..^1], "not a bundle" => large, _ => packed };
        var path = Path.GetTempFileName();
        File.WriteAllBytes(path, bytes);
        if (file == "gone")
            File.Delete(path);

        var (bundle, later) = (AssetBundle.Open(path, out var hash), AssetBundle.Open(path, out _));

        Assert.Equal(file == "gone" ? null : AssetBundle.HashOf(bytes), hash);
        Assert.Equal(opens, bundle is not null);
        if (bundle is not null)
        {
            Assert.Null(bundle.Load("large", typeof(object)));
            Assert.True(bundle.IsIntact);
            File.WriteAllBytes(path, [.. packed.Select((b, i) => i == packed.Length - 2 ? (byte)~b : b)]);
            later!.Load("large", typeof(object));
            Assert.False(later.IsIntact);
        }
        File.Delete(path);
    }

    [Fact]
    public void A_long_clip_that_nothing_plays_is_let_go_and_read_again_while_short_ones_stay_loaded()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllBytes(Path.Combine(folder.FullName, "music.wav"), Wav(frames: 600));
        File.WriteAllBytes(Path.Combine(folder.FullName, "click.wav"), Wav(frames: 10));
        using (new Stage(new StageOptions(Clock) { ContentFolder = folder.FullName }))
        {
            var (music, click) = PlayedOnce();
            GC.Collect();
            Assert.Equal((false, true), (music.IsAlive, click.IsAlive));
            Assert.Equal(600, Resources.LoadSound("music")!.FrameCount);
        }
        folder.Delete(recursive: true);

        // Here, so that nothing on the test's own stack frame keeps the clips.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static (WeakReference Music, WeakReference Click) PlayedOnce()
        {
            var playing = new AudioSource { Sound = Resources.LoadSound("music") };
            Assert.Same(playing.Sound, Resources.LoadSound("music"));
            return (new(playing.Sound), new(Resources.LoadSound("click")));
        }
    }

    [Fact]
    public void The_mixer_adds_voices_loops_them_and_leaves_out_muted_ones()
    {
        byte[] wav = [.. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x44, 0xAC, 0, 0, 0, 0, 0, 0, 2, 0, 16, 0, .. "data"u8, 4, 0, 0, 0, 0, 32, 0, 32];
        var sound = Sound.Decode("", wav);
        Live(new AudioSource { Sound = sound, Loops = true }).Play();
        Live(new AudioSource { Sound = sound, Loops = true, Mute = true }).Play();
        Live(new AudioSource { Sound = sound }).Play();
        var output = new float[6];
        Stage.Mixer.Fill(output);
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 0.25f, 0.25f], output.Select(sample => MathF.Round(sample, 2)));
    }

    /// <summary>
    /// A long clip is played from its file: through its blocks and round its loop it mixes as the same clip held whole does, and one
    /// whose file has gone since is silent and says so.
    /// </summary>
    [Fact]
    public void A_long_clip_plays_from_its_file_as_it_would_held_whole_and_is_silent_once_the_file_has_gone()
    {
        const int Rate = 8000, Seconds = 6;
        var file = Path.GetTempFileName();
        byte[] wav = [.. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, .. BitConverter.GetBytes(Rate), .. BitConverter.GetBytes(Rate * 2), 2, 0, 16, 0,
            .. "data"u8, .. BitConverter.GetBytes(Rate * Seconds * 2),
            .. Enumerable.Range(0, Rate * Seconds).SelectMany(frame => BitConverter.GetBytes((short)(frame * 37 % 60000 - 30000)))];
        File.WriteAllBytes(file, wav);

        var held = Mixed(Sound.Decode("", wav)!);
        Assert.Equal(held, Mixed(Sound.Open("", file, streamedFrom: Seconds)!));
        Assert.Contains(held, sample => sample != 0);

        // A shorter clip is read whole.
        var (whole, gone) = (Sound.Open("", file, streamedFrom: Seconds + 1)!, Sound.Open("", file, streamedFrom: Seconds)!);
        File.Delete(file);
        Assert.Equal(held, Mixed(whole));
        Assert.Empty(Trace);
        Assert.All(Mixed(gone), sample => Assert.Equal(0, sample));
        Assert.Equal(["Warning!"], Trace);

        // A second and a half past the end of the loop, in stereo.
        float[] Mixed(Sound sound)
        {
            var voice = Live(new AudioSource { Sound = sound, Loops = true });
            voice.Play();
            var output = new float[(Seconds * 2 + 3) * Mixer.SampleRate];
            Stage.Mixer.Fill(output);
            voice.Stop();
            return output;
        }
    }

    // A mono clip of silence at a hundred frames a second.
    private static byte[] Wav(int frames) =>
        [.. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 100, 0, 0, 0, 200, 0, 0, 0, 2, 0, 16, 0, .. "data"u8,
            .. BitConverter.GetBytes(frames * 2), .. new byte[frames * 2]];
}
