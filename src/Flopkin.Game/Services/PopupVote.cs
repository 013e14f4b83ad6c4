using System.Globalization;

namespace Flopkin.Game.Services;

/// <summary>Asks for a rating. A high one leads to the store's page and ends the asking; after a low one it comes again.</summary>
public sealed class PopupVote : Popup<PopupVote>
{
    private const string VotedKey = "voted";
    private const int Asked = 1;
    private const int RatedHigh = 2;
    private const int BestLowRating = 3;

    private static readonly Color Lit = Color.FromBytes(255, 235, 4);

    /// <summary>By the rating that each gives, so there is none at 0.</summary>
    public Image?[] starBtn = [];

    public int curentStar { get; private set; }

    /// <summary>Whether <see cref="Create"/> would show the question.</summary>
    public static bool IsDue => Store.GetInt(VotedKey) == Asked;

    /// <summary>The first call ever only sets the timer for the real question.</summary>
    public static void Create()
    {
        if (IsDue)
        {
            Open();
        }
        else if (Store.GetInt(VotedKey) < Asked)
        {
            Store.Set(VotedKey, Asked);
            AdsManager.Instance.CoroutineVote();
        }
    }

    public void ClickVote(int star)
    {
        curentStar = star;
        foreach (var (index, image) in starBtn.Index())
            image?.Color = index <= star ? Lit : Color.White;
    }

    public void Rate()
    {
        TrackingManager.Instance.TrackingSampleChooseWithUser("user_vote", curentStar.ToString(CultureInfo.InvariantCulture));
        if (curentStar > BestLowRating)
        {
            Store.Set(VotedKey, RatedHigh);
            Singleton.Require<IAppStore>().OpenReviewPage();
        }
        else
        {
            AdsManager.Instance.CoroutineVote();
        }

        OnCloseBtnClick();
    }

    public override void OnCloseBtnClick()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        base.OnCloseBtnClick();
    }
}
