namespace Flopkin.Content;

/// <summary>Something that the player can pick from the palette. Its palette icon is drawn from its template.</summary>
public sealed record Entry(TypeMod Kind, Template Template)
{
    public Entry(string codeName, TypeMod kind, Action<SceneObject> build) : this(kind, new Template(codeName, build))
    {
    }

    public string CodeName => Template.Name;

    public Availability Availability { get; init; }

    /// <summary>What the icon is drawn from, where the template itself would not read well in a cell.</summary>
    public Template? IconModel { get; init; }

    public Entry AsReward() => this with { Availability = Availability.Reward };

    public Entry BehindAd() => this with { Availability = Availability.BehindAd };

    public Entry InPackage() => this with { Availability = Availability.Package };
}
