namespace Brimlow;

/// <summary>The names by which analytics knows the modes and the currency.</summary>
public static class DefineValue
{
    public const string SupermarketValue = "supermarket";
    public const string PartimeJob = "partime_job";
    public const string MakeJelly = "make_jelly";
    public const string Decor = "decor";
    public const string MakeGelato = "make-gelato";
    public const string Currency = "coin";
}
