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
            Assert.Equal(2, Main.Invoke(null, [new[] { "--data", data }]));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Equal($"The server cannot keep its world in {JsonUtil.ToJson(data)}; name a folder with --data.", error.ToString().Trim());
    }
}
