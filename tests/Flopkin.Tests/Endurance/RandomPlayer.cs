using System.Runtime.InteropServices;
using Flopkin.Content.Ads;
using Microsoft.Extensions.Logging;

namespace Flopkin.Tests.Endurance;

/// <summary>
/// Plays the whole game at random, with the pointer and the keys alone. It looks at the scene to decide what to do, and never
/// calls into it. A short run is the beginning of the long run with the same seed.
/// </summary>
public sealed partial class RandomPlayer : IDisposable
{
    private const float FirstVisitSeconds = 7;
    private const float SecondsBetweenLooks = 3;
    private const int RememberedMoves = 12;

    private static readonly string[] Cards = [SceneNames.MapNormal, SceneNames.MapCanyon, "Arena", "Customizer", "Creator", "CarMode"];

    private readonly Random random;
    private readonly TestGame game;
    private readonly Queue<string> lastMoves = [];
    private readonly DirectoryInfo pictures = Directory.CreateTempSubdirectory("flopkin-");
    private float nextLook;

    public RandomPlayer(int seed)
    {
        random = new Random(seed);
        game = new TestGame(configure: options => options with { Seed = seed }, prepare: InstallServices);

        // Most players have been here before, or the dear things and the rewards would hardly be met.
        if (seed % 4 == 0)
            return;

        GameManager.Instance.SetCurrency(30_000);
        game.WinAllRewards();
    }

    public Coverage Coverage { get; } = new();

    /// <summary>A digest of every pose and every picture that was looked at.</summary>
    public ulong Fingerprint { get; private set; }

    public string LastMoves => string.Join('\n', lastMoves);

    private static float Now => Time.UnscaledNow;

    /// <summary>Goes from the main menu to one place after another, and each time has to find the way back.</summary>
    public void Play(float seconds)
    {
        FindMenu();
        foreach (var card in Shuffled(Cards))
            Visit(card, FirstVisitSeconds);
        while (Now < seconds)
        {
            var isSandbox = Chance(0.5f);
            Visit(OneOf(isSandbox ? Cards[..2] : Cards[2..]), isSandbox ? Between(40, 120) : Between(10, 35));
        }

        void Visit(string card, float stay)
        {
            if (Now >= seconds)
                return;

            for (var moves = random.Next(4); moves > 0; moves--)
                WorkAnyControl();
            FindMenu();
            Click(card);
            for (var end = MathF.Min(Now + stay, seconds); Now < end;)
                Move();
            FindMenu();
        }
    }

    public void Screenshot(string path) => game.Screenshot(path);

    public void Dispose()
    {
        game.Dispose();
        pictures.Delete(recursive: true);
    }

    private static void InstallServices()
    {
        var holder = new SceneObject("Host services") { IsPersistent = true };
        var ads = holder.Add(new HouseAds(new HouseAdSettings { SecondsBetweenInterstitials = 60 }));
        Singleton.Set<IAdMediation>(ads);
        Singleton.Set<INativeAds>(ads);
        Singleton.Set<IConsent>(new ConsentForm());
        Singleton.Set<IPhotoPicker>(holder.Add(new PhotoPicker(() => Task.FromException<string?>(new NotSupportedException()))));
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"{Now:0.00} s in {Stage.SceneName}: {move}");
        if (lastMoves.Count > RememberedMoves)
            lastMoves.Dequeue();
    }

    private void Wait(float seconds)
    {
        game.RunSeconds(seconds);
        Inspect();
    }

    private void Inspect()
    {
        Assert.Empty(game.Log.Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message));
        game.Log.Lines.Clear();
        game.Feedback.Voices.Clear();

        Coverage.Scenes.Add(Stage.SceneName);
        Coverage.Popups.UnionWith(PopupManager.Instance.Transform.Children.Select(popup => popup.Object.Name));
        foreach (var root in Stage.Roots)
            InspectTree(root);

        if (Now < nextLook)
            return;

        // Copies of still scenery are scaled beside the game's thread, and a picture drawn before they are there looks a level
        // or two apart from one drawn after.
        nextLook = Now + SecondsBetweenLooks;
        TestEngine.WaitForDrawingAhead();
        foreach (var pixel in MemoryMarshal.Cast<Pixel, uint>(Platform.Rendering.Screenshot.Capture().Pixels))
            Digest(pixel);
    }

    private void InspectTree(Transform node)
    {
        if (!node.Object.IsActive)
            return;

        var pose = node.WorldPose;
        if (!pose.IsFinite)
            Assert.Fail($"{TestEngine.PathOf(node.Object)} has the pose {pose}.");
        Digest(BitConverter.SingleToUInt32Bits(pose.Position.X + pose.Position.Y + pose.Rotation));
        for (var i = 0; i < node.Children.Count; i++)
            InspectTree(node.Children[i]);
    }

    private void Digest(uint value) => Fingerprint = unchecked((Fingerprint ^ value) * 0x100000001B3);

    private bool Chance(float share) => random.NextSingle() < share;

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
