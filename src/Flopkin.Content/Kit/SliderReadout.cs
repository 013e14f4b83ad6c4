using System.Globalization;

namespace Flopkin.Content.Kit;

/// <summary>Keeps the label on its object showing a slider's value, whether the player or the game set it.</summary>
public sealed class SliderReadout(Slider slider, string format) : Component
{
    private float? shown;

    protected override void OnLateFrame()
    {
        if (shown != slider.Value)
            Require<Label>().Text = string.Format(CultureInfo.InvariantCulture, format, shown = slider.Value);
    }
}
