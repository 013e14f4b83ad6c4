namespace Flopkin.Window.Tests.Harness;

/// <summary>How a program ended, and what it printed.</summary>
public sealed record Outcome(int ExitCode, string Output, string Errors)
{
    public void AssertSuccess() => Assert.True(ExitCode == 0, ToString());

    /// <summary>One clear line, no stack trace and a non-zero exit.</summary>
    public void AssertRefusal(string reason)
    {
        Assert.InRange(ExitCode, 1, 2);
        Assert.Contains(reason, Assert.Single((Output + Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
