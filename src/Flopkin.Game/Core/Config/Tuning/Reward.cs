/*
 * Pairs a code name with a mutable amount; RewardConfig merges clones, so source rewards keep
 * their quantities.
 */
namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>So many of one thing.</summary>
public sealed class Reward(string codeName, long quantity)
{
    public string CodeName = codeName;
    public long Quantity = quantity;

    public Reward Clone() => new(CodeName, Quantity);
}
