namespace Flopkin.Window.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData("--fullscream", "--fullscream")]
    [InlineData("--window 1280", "--window")]
    [InlineData("--window 0x0", "--window")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--seed", "--seed")]
    [InlineData("--scene Nowhere", "Nowhere")]
    public void Bad_options_are_refused_in_one_line(string options, string reason)
    {
        // The machine's own sound and display drivers must not add lines either, even where Wayland has no runtime folder.
        (desk.Variables["SDL_AUDIO_DRIVER"], desk.Variables["XDG_RUNTIME_DIR"]) = (null, null);

        desk.Launch(options.Split(' ')).WaitForExit().AssertRefusal(reason);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_a_window_and_in_one_line()
    {
        desk.Launch("--data-dir", "/dev/null/data").AnswerMessageBox().WaitForExit()
            .AssertRefusal("Cannot write to the data folder /dev/null/data");
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        desk.Variables["DISPLAY"] = null;

        var outcome = desk.Launch(option).WaitForExit();

        outcome.AssertSuccess();
        Assert.Matches(pattern, outcome.Output);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4095")]
    public void Without_a_display_the_game_says_so(string? display)
    {
        (desk.Variables["DISPLAY"], desk.Variables["XDG_RUNTIME_DIR"]) = (display, null);

        desk.Launch().WaitForExit().AssertRefusal("no display");
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_goes_on()
    {
        var first = desk.Launch().WaitUntilShown();

        desk.Launch().AnswerMessageBox().WaitForExit().AssertRefusal("already running");

        first.Close().AssertSuccess();
        Assert.Contains("Closed", first.Log);
    }
}
