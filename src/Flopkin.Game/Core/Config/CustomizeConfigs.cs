using System.Text.Json;
using System.Text.Json.Serialization;

namespace Flopkin.Game.Core.Config;

/// <summary>What the customiser sells, and for how many coins. Past the end of a price list, the last price holds.</summary>
public sealed class CustomizeConfigs : BaseConfig, IJsonOnDeserialized
{
    public List<float> DataDmgConfigs = [];
    public List<int> CoinDmgConfigs = [];
    public List<float> DataHpConfigs = [];
    public List<int> CoinHpConfigs = [];

    /// <summary>The attachments for "HEAD", "HAND" and "LEG".</summary>
    public Dictionary<string, List<ItemCustomize>> ItemCustomizeConfigs = [];

    public List<int> CostSlotConfigs = [];

    public int CoinUpgradeDmg(int level) => PriceAt(CoinDmgConfigs, level);

    public int CoinUpgradeHp(int level) => PriceAt(CoinHpConfigs, level);

    /// <summary>The price of one more slot for a player who has so many.</summary>
    public int CoinOpenSlot(int level) => PriceAt(CostSlotConfigs, level);

    /// <summary>What a unit's damage is multiplied by at a level.</summary>
    public float DmgFactor(int level) => FactorAt(DataDmgConfigs, level);

    /// <summary>What a unit's health is multiplied by at a level.</summary>
    public float HpFactor(int level) => FactorAt(DataHpConfigs, level);

    public List<ItemCustomize> AttachmentsFor(string slot) => ItemCustomizeConfigs.GetValueOrDefault(slot) ?? [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (CoinDmgConfigs is [] || CoinHpConfigs is [] || CostSlotConfigs is [])
            throw new JsonException("A price list is empty.");
    }

    private static float FactorAt(List<float> factors, int level) =>
        factors is [] ? 1 : factors[Math.Clamp(level, 0, factors.Count - 1)];

    private static int PriceAt(List<int> prices, int level) => prices[Math.Clamp(level, 0, prices.Count - 1)];
}
