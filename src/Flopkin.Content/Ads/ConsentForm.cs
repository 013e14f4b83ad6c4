/*
 * Shows a card with two answers and keeps the chosen one in the Store, from which the properties
 * work out whether to ask and whether ads may be requested. Callers look at IsRequired, call
 * ShowForm if it is true, and read CanRequestAds once they are told that the form is gone. A debug
 * geography overrides only the question of whether to ask.
 */
namespace Flopkin.Content.Ads;

/// <summary>Asks once whether the game may keep notes on play and on ads, and keeps the answer with the saved game.</summary>
/// <param name="debugGeography">For trying things out: "EEA" asks at every start and "Other" never asks.</param>
public sealed class ConsentForm(string? debugGeography = null) : IConsent
{
    private const string AnswerKey = "Consent";
    private const string Yes = "Yes";
    private const string No = "No";

    /// <summary>
    /// Only "EEA" looks at this. There a stored answer from an earlier run does not count, but one
    /// given in this run stops the asking.
    /// </summary>
    private bool wasAnsweredInThisRun;

    public bool IsRefused => Store.GetString(AnswerKey) == No;

    public bool IsRequired => debugGeography switch
    {
        "EEA" => !wasAnsweredInThisRun,
        "Other" => false,
        _ => !Store.Has(AnswerKey),
    };

    /// <summary>
    /// With no debug geography, no answer and "No" both give false, and "Yes" gives true. Under
    /// "Other" a missing answer gives true, since nothing is required and nothing was refused.
    /// </summary>
    public bool CanRequestAds => !IsRequired && !IsRefused;

    /// <summary>
    /// There is nothing to wait for, so the callback runs before this returns.
    /// </summary>
    public void Update(Action<string?> answered) => answered(null);

    public void ShowForm(Action<string?> dismissed) => FullScreenCard.Show("ConsentForm", card =>
    {
        var window = card.Object.Dialog("Before you play", onClose: null, width: 960);
        Point(window, "video", "Ads here are tips",
            "Flopkin shows only its own cards. Watching one can unlock something, whatever you choose below.");
        Point(window, "edit", "May we keep notes?",
            "The game can note what you play and which ads you see. The notes stay on this computer.");
        var answers = window.Row("Answers", Theme.Margin, new Insets(Top: Theme.Gap));
        answers.TextButton("ConsentRefuse", "No, thanks", () => Answer(No), icon: "close").Wide(320);
        answers.TextButton("ConsentAllow", "Allow", () => Answer(Yes), ButtonStyle.On, "check").Wide(320);

        void Answer(string answer)
        {
            AudioManager.Instance.Play(AudioManager.ButtonClicked);
            // The answer and the flag are set before the card closes, so that whoever is told of
            // the dismissal already finds IsRequired and CanRequestAds up to date.
            Store.Set(AnswerKey, answer);
            wasAnsweredInThisRun = true;
            card.Close(() => dismissed(null));
        }
    });

    private static void Point(SceneObject window, string icon, string title, string text)
    {
        var row = window.Row(title, Theme.Margin, Theme.Margin, Anchor.Left).Backed(Theme.DeepInk);
        row.Panel("Tile", Theme.Yellow).Sized(104, 104).Icon("Icon", icon, 60, Theme.Ink);
        var words = row.Column("Words", spacing: 6).Wide(700);
        words.Label("Title", title, 32, align: Anchor.Left);
        words.Paragraph("Text", text, 26, Theme.Lilac, Anchor.Left);
    }
}
