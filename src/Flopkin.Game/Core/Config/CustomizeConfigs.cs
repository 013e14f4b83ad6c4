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

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (CoinDmgConfigs is [] || CoinHpConfigs is [] || CostSlotConfigs is [])
            throw new JsonException("A price list is empty.");
    }

    private static int PriceAt(List<int> prices, int level) => prices[Math.Clamp(level, 0, prices.Count - 1)];
}
