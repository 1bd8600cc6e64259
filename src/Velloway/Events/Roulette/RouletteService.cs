namespace Velloway.Events.Roulette;

/// <summary>The day's count of spins of the reward wheel, and so the price of the next one. One instance, from the injector.</summary>
public sealed class RouletteService
{
    public const string SpinIdKey = "R.SpinId";

    static readonly int[] Prices = [3, 3, 4, 5];
    const int LaterPrice = 8;

    /// <summary>Spins made since the counter last started again, which it does on the first start of a day without a win.</summary>
    public int SpinId { get; set; }

    /// <summary>The tokens that the next spin costs. Every grant, count and spend of tokens reads the price here.</summary>
    public int Necessary => SpinId < Prices.Length ? Prices[Math.Max(0, SpinId)] : LaterPrice;

    public void Load() => SpinId = Prefs.GetInt(SpinIdKey);

    public void Save() => Prefs.Set(SpinIdKey, SpinId);

    /// <summary>Starts the count again, without saving: the stored count stands until the next save.</summary>
    public void Reset() => SpinId = 0;
}
