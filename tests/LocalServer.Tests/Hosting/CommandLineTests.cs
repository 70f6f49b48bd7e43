/*
 * Runs the server program's entry point inside the test process with a --data argument, then
 * checks its exit code and the one line it writes to the error stream. A refused option ends with
 * 2, a start that fails with 1. Console.Error belongs to the whole process, so each test swaps in
 * a writer and puts the old one back in a finally block.
 */
namespace Zyr.LocalServer.Tests;

/// <summary>The standalone server's options.</summary>
public sealed class CommandLineTests
{
    private static readonly System.Reflection.MethodInfo Main = typeof(ServerHost).Assembly.EntryPoint!;

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void The_server_refuses_a_data_folder_with_no_name(string data)
    {
        var (error, before) = (new StringWriter(), Console.Error);
        Console.SetError(error);
        try
        {
            // The outer array is reflection's parameter list; the inner one is the single string[]
            // that the entry point takes.
            Assert.Equal(2, Main.Invoke(null, [new[] { "--data", data }]));
        }
        finally
        {
            Console.SetError(before);
        }
        // The folder is quoted as JSON, so a name of two blanks is visible in the message.
        Assert.Equal($"The server cannot keep its world in {JsonUtil.ToJson(data)}; name a folder with --data.", error.ToString().Trim());
    }

    /// <summary>A disk too small for a new world ends the start with one line that says so, and leaves nothing of it behind.</summary>
    [Fact]
    public async Task A_full_disk_ends_the_start_in_one_line()
    {
        Assert.SkipUnless(Environment.UserName == "root", "Only the administrator may mount a small disk.");
        var disk = Directory.CreateTempSubdirectory("zyr-small-disk-");
        var data = Path.Combine(disk.FullName, "data");
        Assert.SkipUnless(Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", disk.FullName), "No disk may be mounted here.");
        var (error, before) = (new StringWriter(), Console.Error);
        Console.SetError(error);
        try
        {
            // A server that started after all would serve until stopped: the wait is bounded for that alone.
            var start = Task.Run(() => Main.Invoke(null, [new[] { "--data", data }]), TestContext.Current.CancellationToken);
            Assert.Equal(1, await start.WaitAsync(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken));
            // Must be read while the disk is still mounted, since unmounting takes its contents
            // away.
            Assert.Equal([], Directory.GetFileSystemEntries(data).Where(entry => entry.EndsWith(".tmp", StringComparison.Ordinal)));
        }
        finally
        {
            Console.SetError(before);
            // Unmount first: a mount point cannot be deleted, and the plain Delete needs the empty
            // folder that lies beneath.
            Run("umount", disk.FullName);
            disk.Delete();
        }
        Assert.Equal($"The disk that holds {data} is full, so the server cannot start; free some space and start it again.", error.ToString().Trim());
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var run = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        run.WaitForExit();
        return run.ExitCode == 0;
    }
}
