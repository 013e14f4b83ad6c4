/*
 * Runs a probe program in a real window and checks what passes between it and the system: input,
 * pictures, sound, window placement, signals and saved state. A test acts through desk and then
 * waits for a log line, a pixel or a file, because the probe is a separate process and answers in
 * its own time. xUnit builds a new instance for each test case, so each has its own Desk, and the
 * launches within one test share its data folder.
 */
namespace Flopkin.Window.Tests;

public sealed class HostTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void Real_mouse_and_keys_reach_the_game_in_a_resized_window()
    {
        var probe = desk.LaunchProbe("--window", "640x360", "--offline").WaitUntilShown();
        probe.WaitForLog("Viewport <640, 360>");
        probe.WaitForLog("Reachable: False");

        // With the window's corner at 0 0, a position on the screen is also the position in the
        // window, which the clicks below rely on.
        desk.Do($"windowmove {probe.Window} 0 0 windowsize {probe.Window} 800 600");
        probe.WaitForLog("Viewport <800, 600>");

        // The desk counts y from the top and the game from the bottom: 600 - 50 gives 550, and the
        // later release at 500 gives 100.
        desk.Click(100, 50);
        probe.WaitForLog("Down <100, 550>");
        probe.WaitForLog("Up <100, 550>");

        desk.Do("mousemove 200 300 mousedown 1 mousemove 700 500 mouseup 1 click 4 key BackSpace key shift+q");
        foreach (var line in new[] { "Down <200, 300>", "Up <700, 100>", "Wheel <0, 1>", "Key Backspace", "Text Q" })
            probe.WaitForLog(line);
        probe.Close().AssertSuccess();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("missing")]
    public void The_picture_is_upright_and_in_its_colours_with_or_without_OpenGL(string? library)
    {
        desk.Variables["SDL_OPENGL_LIBRARY"] = library;
        var probe = desk.LaunchProbe("--window", "640x360").WaitUntilShown();

        // Each picture fills the window of its time, also where pictures wait in memory to be copied to it.
        foreach (var (width, height) in new[] { (1000, 700), (700, 400), (1200, 650) })
        {
            desk.Do($"windowmove {probe.Window} 0 0 windowsize {probe.Window} {width} {height}");
            probe.WaitForLog($"Viewport <{width}, {height}>");

            // The square belongs at the pointer, near the top. An upside-down picture would put it
            // near the bottom, and swapped red and blue would read 0x0080FF.
            desk.Click(width - 100, 100);

            probe.WaitUntil(() => desk.PixelAt(width - 100, 100) == 0xFF8000, "the square under the pointer");
            Assert.Equal(0x2040C0, desk.PixelAt(width - 100, height - 100));
        }
    }

    [Fact]
    public void The_game_saves_when_it_is_closed_and_when_it_is_told_to_end()
    {
        desk.LaunchProbe().WaitUntilShown().Close().AssertSuccess();
        desk.LaunchProbe().WaitUntilShown().Signal("TERM").AssertSuccess();

        // One run ends through its window and the other through a signal, so a count of 2 needs a
        // save from both.
        Assert.Equal("2", desk.Stored("Runs"));
    }

    [Fact]
    public void The_game_hears_of_being_minimised_and_restored()
    {
        var probe = desk.LaunchProbe().WaitUntilShown();

        desk.Do($"windowunmap {probe.Window}");
        probe.WaitForLog("Background True");
        desk.Do($"windowmap {probe.Window}");
        probe.WaitForLog("Background False");
    }

    [Fact]
    public void Minimising_the_window_lets_go_of_the_held_button()
    {
        var probe = desk.LaunchProbe("--window", "640x360").WaitUntilShown();
        desk.Do($"windowmove {probe.Window} 0 0 mousemove 300 200 mousedown 1");
        probe.WaitForLog("Down <300, 160>");

        // The button is still held on the desk here, so the Up awaited below comes without a real
        // release. The last command only frees the desk's own button.
        desk.Do($"windowunmap {probe.Window}");
        probe.WaitForLog("Background True");
        desk.Do($"windowmap {probe.Window}");
        probe.WaitForLog("Up <300, 160>");
        desk.Do("mouseup 1");
    }

    [Fact]
    public void Full_screen_and_the_window_size_are_kept_for_the_next_start()
    {
        var placement = Path.Combine(desk.DataFolder, "window.json");
        var probe = desk.LaunchProbe("--window", "640x360").WaitUntilShown();
        desk.Do("key F11");
        probe.WaitUntil(() => File.Exists(placement) && File.ReadAllText(placement).Contains("\"IsFullScreen\":true"), "full screen");
        probe.Close().AssertSuccess();

        // No size is passed from here on, so it has to come from window.json.
        probe = desk.LaunchProbe().WaitUntilShown();
        // The stored size is still that of the window, not of the full screen, which is what the
        // third start needs.
        Assert.Equal("""{"Width":640,"Height":360,"IsFullScreen":true}""", File.ReadAllText(placement));
        desk.Do("key alt+Return");
        probe.WaitUntil(() => File.ReadAllText(placement).Contains("\"IsFullScreen\":false"), "a window again");
        probe.Close().AssertSuccess();

        desk.LaunchProbe().WaitUntilShown().WaitForLog("Viewport <640, 360>");
    }

    [Fact]
    public void A_system_without_a_file_dialog_is_noticed()
    {
        desk.Variables["SDL_FILE_DIALOG_DRIVER"] = "missing";
        var probe = desk.LaunchProbe().WaitUntilShown();

        desk.Do("key p");

        probe.WaitForLog("There is no file dialog");
        // This means something only after the message has arrived, since before the key is handled
        // the word would be absent anyway.
        Assert.DoesNotContain("Picked", probe.Log);
    }

    [Fact]
    public void A_killed_game_leaves_its_folder_free()
    {
        // KILL cannot be caught, so the probe gets no chance to give up its folder itself.
        desk.LaunchProbe().WaitUntilShown().Signal("KILL");

        desk.LaunchProbe().WaitUntilShown().Close().AssertSuccess();
    }

    [Fact]
    public void Sound_reaches_the_device()
    {
        var recording = Path.Combine(desk.DataFolder, "sound.raw");
        (desk.Variables["SDL_AUDIO_DRIVER"], desk.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording);

        var probe = desk.LaunchProbe().WaitUntilShown();

        // The disk driver writes the samples to a file. Silence repeats few byte values, so more
        // than 100 different ones out of 256 show a real signal.
        probe.WaitUntil(() => File.ReadAllBytes(recording).Distinct().Count() > 100, "a sound");
    }
}
