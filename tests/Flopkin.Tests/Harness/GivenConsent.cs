namespace Flopkin.Tests.Harness;

/// <summary>A player who has agreed long ago, so that no form stands in a test's way.</summary>
public sealed class GivenConsent : IConsent
{
    public bool IsRequired => false;

    public bool CanRequestAds => true;

    public void Update(Action<string?> answered) => answered(null);

    public void ShowForm(Action<string?> dismissed) => throw new InvalidOperationException("The player has already been asked.");
}
