/*
 * Installs the npm packages into the workspace's package folder, and skips this when a receipt
 * from an earlier install equals the current package.json. Any difference in that text, even in
 * spacing, installs again.
 */
using System.Diagnostics;

namespace Zyr.Bake;

/// <summary>Restores the npm packages of content/package.json, once for each version of that file.</summary>
internal static class Packages
{
    public static void Restore(Workspace workspace)
    {
        var manifest = Path.Combine(workspace.Content, "package.json");
        var wanted = File.ReadAllText(manifest);
        // The receipt lies inside node_modules, so deleting that folder also forces a new install.
        var receipt = workspace.PackageFile(".restored");
        if (File.Exists(receipt) && File.ReadAllText(receipt) == wanted)
            return;

        var npm = FindNpm() ?? throw new ContentException(new(manifest),
            "The fonts and icons are fetched with npm, which was not found: install Node.js, then build again.");
        Directory.CreateDirectory(workspace.Packages);
        // npm installs from this copy, and Studio reads it for its package versions.
        File.WriteAllText(Path.Combine(workspace.Packages, "package.json"), wanted);

        string[] arguments = ["install", "--no-package-lock", "--no-audit", "--no-fund", "--ignore-scripts", "--prefer-offline"];
        using var install = Process.Start(new ProcessStartInfo(npm, [.. arguments, "--loglevel=error"])
        {
            WorkingDirectory = workspace.Packages,
        })!;
        install.WaitForExit();
        if (install.ExitCode != 0)
            throw new ContentException(new(manifest), "npm could not fetch the fonts and icons: check the connection, then build again.");
        // Written last, so a failed or interrupted install leaves no matching receipt and is tried
        // again.
        File.WriteAllText(receipt, wanted);
    }

    /// <summary>
    /// Searches PATH by hand for the full file name, since npm is a .cmd script on Windows; null
    /// means it was not found.
    /// </summary>
    private static string? FindNpm() => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "npm.cmd" : "npm"))
        .FirstOrDefault(File.Exists);
}
