namespace Zyr.Desktop.Tests;

/// <summary>
/// A settings file that gives a setting as null is refused at once, naming the setting, as one that cannot be read is: the game
/// went on and stopped at the setting's first use, in the local server's start or the first login, with a trace and no word why.
/// </summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("""{"Prod": null}""", "Prod")]
    [InlineData("""{"Prod": {"Host": null, "LinePort": 1, "GamePort": 2, "DataUrl": "d/", "BundleUrl": "b/"}}""", "Prod.Host")]
    [InlineData("""{"Dev": {"Host": "h", "DataUrl": null}}""", "Dev.DataUrl")]
    [InlineData("""{"SigningKey": null}""", "SigningKey")]
    [InlineData("""{"Scheme": null}""", "Scheme")]
    [InlineData("""{"ProductionHosts": [null]}""", "ProductionHosts")]
    public void A_setting_given_as_null_is_refused_by_name(string json, string setting)
    {
        File.WriteAllText(file, json);
        var refusal = Assert.Throws<LaunchException>(() => SettingsFile.Read(file));
        Assert.Equal($"The settings in {file} cannot be read: {setting} is null.", refusal.Message);
    }

    [Fact]
    public void Settings_left_out_keep_their_defaults()
    {
        File.WriteAllText(file, """{"SigningKey": "k", "Values": {"a": "b"}}""");
        var read = SettingsFile.Read(file);
        Assert.Equal(("k", false, "b"), (read.Servers.SigningKey, read.NamesServers, read.Values["a"]));
        Assert.Equal(SettingsFile.Read(null).Servers.Prod, read.Servers.Prod);
    }

    [Fact]
    public void A_folder_named_as_the_settings_is_told_as_a_folder()
    {
        var folder = Path.GetTempPath().TrimEnd('/');
        var refusal = Assert.Throws<LaunchException>(() => SettingsFile.Read(folder));
        Assert.Equal($"The settings in {folder} cannot be read: it is a folder; name the settings file itself.", refusal.Message);
    }
}
