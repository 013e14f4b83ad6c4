namespace Flopkin.Game.Scene.Units;

/// <summary>The root of a figure: who it is, its team, its health, and the coins that it pays out while it is hurt.</summary>
public partial class Unit : Component, IPoolObject
{
    private const float SecondsUntilCleared = 120;
    private const float ImpactSoundPause = 0.4f;
    private const int LastFlaggedTeam = 9;
    private const string DefaultCurrency = "Normal";

    public required Body rgMainMovement;
    public required Animator MainAnim;
    public float MaxHp;
    public GenderType genderType;
    public SpriteRenderer? TeamRenderer;
    public SceneObject? IconSuper;
    public bool IsSeat = true;

    public string id = "";
    public string codeName = "";
    public int teamID;
    public float currentHp;
    public bool isDeath;
    public int CurrentCurrencyInUnit = 20;

    /// <summary>The limbs that have not died, and those that hang from one that has.</summary>
    public readonly List<BodyParts> bodyParts = [];
    public readonly List<Balance> balances = [];
    public readonly List<Arms> arms = [];

    /// <summary>Every collider of the figure.</summary>
    public readonly List<Collider> ignoreCollisions = [];

    /// <summary>The colliders that a seat lets pass through its vehicle.</summary>
    public readonly List<Collider> CloseWithSeats = [];

    /// <summary>Units that this one never takes as an enemy.</summary>
    public readonly List<Unit> Pets = [];

    public readonly ActivityUnitEvent OnInit = new();
    public readonly ActivityUnitEvent OnDie = new();

    private float currentDelayClear;
    private bool isRunImpactSound;

    public ActivityUnit activityUnit => field ??= Require<ActivityUnit>();

    public CurrencyInUnit CurrencyInUnit { get; private set; } = new();

    public string ID => id;

    public int TeamID => teamID;

    public float CurrentHp => currentHp;

    public string CodeName => codeName;

    public ActivityUnit ActivityUnit => activityUnit;

    public List<BodyParts> BodyParts => bodyParts;

    public Vector2 PosMain => rgMainMovement.Transform.Position;

    public void OnCreated()
    {
        id = ExtensionMethods.NewId();
        ignoreCollisions.Clear();
        Object.CollectInChildren(ignoreCollisions);
        IgnoreCollisions(ignoreCollisions);
    }

    /// <summary>Called by the spawner, straight after the spawn.</summary>
    public void InitAwake(string codeName)
    {
        this.codeName = codeName;
        var currencies = ConfigManager.Instance.currencyInUnits;
        CurrencyInUnit = currencies.GetValueOrDefault(codeName) ?? currencies[DefaultCurrency];
        CurrentCurrencyInUnit = CurrencyInUnit.Total;
        Object.SetActive(true);
        Object.CollectInChildren(bodyParts);
        Object.CollectInChildren(balances);
        Object.CollectInChildren(arms);

        OnInit.Raise(activityUnit);
        activityUnit.Init();
        foreach (var limb in bodyParts)
            limb.Init();
    }

    /// <summary>Sets the health. Its first fall to zero or below kills.</summary>
    public void UpdateHp(float value)
    {
        currentHp = value;
        if (value <= 0 && !isDeath)
            Die();
    }

    public void OnShockDeath() => UpdateHp(-1);

    /// <summary>Refills the health, which does not undo death.</summary>
    public void OnRevivalP() => UpdateHp(MaxHp);

    /// <summary>Brings the figure back to life, without the limbs that it has lost.</summary>
    public void Revival()
    {
        isDeath = false;
        currentHp = MaxHp;
        activityUnit.Enabled = true;
        MainAnim.Enabled = true;
        currentDelayClear = 0;
        foreach (var limb in bodyParts.FindAll(limb => !limb.isBrokenBodyPart))
        {
            limb.SetBreakBody();
            limb.OnRevival();
        }
    }

    /// <summary>Removes the unit from the scene at once.</summary>
    public void SetUnActiveDelay()
    {
        foreach (var limb in bodyParts)
            limb.ClearBloodsInBody();
        Object.Destroy();
        BattleManager.Find()?.RemoveUnit(this);
    }

    /// <summary>Pays the damage's share of the stock, and at least one coin, outside the arena.</summary>
    public void GiveCoin(float Dmg, Vector2 WorldPoint)
    {
        if (GUIManager.Instance.IsBattleMode)
            return;

        var ratio = Dmg / CurrencyInUnit.DmgMaxForTakeMax;
        var amount = ratio > 1 ? CurrentCurrencyInUnit : MathF.Min(ratio * CurrencyInUnit.Total, CurrentCurrencyInUnit);
        var coins = Math.Max(Maths.RoundToInt(amount), 1);
        CurrentCurrencyInUnit -= coins;
        for (var i = 0; i < coins; i++)
            ScreenMain.Instance?.TakeCoin(WorldPoint, 1);
    }

    public void SetTeamID(int i)
    {
        teamID = i;

        // A unit that has left its team must not go on flying that team's flag.
        if (i == 0)
            TeamRenderer?.Sprite = null;
        else if (i is >= 1 and <= LastFlaggedTeam)
            TeamRenderer?.Sprite = GUIManager.Instance.GetResourceSprite($"FlagTeam{i}", TypeResourceSprite.ICON);
    }

    /// <summary>Makes every limb as hard as metal.</summary>
    public void SetSuperUnit(float newResistForce)
    {
        IconSuper?.SetActive(true);
        foreach (var limb in bodyParts)
        {
            BattleManager.Find()?.GetMaterialCustoms(limb.Object.Id)?.resistForce = newResistForce;
            limb.meshBreak.meshMaterial = MeshMaterial.METAL;
        }
    }

    public void RunImpactSound()
    {
        if (isRunImpactSound)
            return;

        isRunImpactSound = true;
        AudioManager.Instance.Play("WoodImpact");
        After(ImpactSoundPause, () => isRunImpactSound = false);
    }

    public void RemoveInChilden(BodyParts body) => bodyParts.Remove(body);

    public BodyParts? GetBodyParts(string ID) => bodyParts.Find(limb => limb.BodyPartsID == ID);

    public void IgnoreCollisionsWithBodys(Collider collider2Ds)
    {
        foreach (var limb in bodyParts)
            ItemController.HideColliderBodypart(limb, collider2Ds);
    }

    /// <summary>No two of these collide any more.</summary>
    public static void IgnoreCollisions(List<Collider> collider2Ds) => collider2Ds.ForEach(new CollisionGroup().Add);

    // A hit may land before the first frame.
    protected override void OnCreate() => currentHp = MaxHp;

    protected override void OnStart()
    {
        ShowArmPoses();
        ApplyFacing();
        UpdateHp(MaxHp);
        if (!GUIManager.Instance.IsBattleMode)
            SetTeamID(0);
    }

    protected override void OnFrame()
    {
        if (!isDeath)
            return;

        if (currentDelayClear >= SecondsUntilCleared)
            SetUnActiveDelay();
        else
            currentDelayClear += Time.Delta;
    }

    protected override void OnDestroy() => BattleManager.Find()?.RemoveUnit(this);

    private void Die()
    {
        foreach (var balance in balances)
            balance.Enabled = false;
        foreach (var arm in arms)
            arm.Enabled = false;
        foreach (var limb in bodyParts)
        {
            if (!limb.isBrokenBodyPart)
                limb.SetBreakBody();
        }

        foreach (var item in AllItemInHand())
            item.UnActive();
        if (PopupActivityUnit.Instance is { } popup && popup.Target.unit.CodeName == CodeName)
            popup.OnCloseBtnClick();
        activityUnit.Enabled = false;
        isDeath = true;
        MainAnim.Enabled = false;
        if (GUIManager.Instance.IsBattleMode)
            Object.SetLayerOfTree(Layers.Corpse);
        OnDie.Raise(activityUnit);
    }
}
