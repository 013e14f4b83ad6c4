namespace Flopkin.Game.Core.Config;

/// <summary>The coins that a unit holds, and the damage that knocks them all out of it.</summary>
public sealed class CurrencyInUnit : BaseConfig
{
    public int Total;
    public float DmgMaxForTakeMax;
}
