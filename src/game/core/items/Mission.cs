/*
 * Describes a mission as data fixed at initialisation, whose description and required items
 * default to empty instead of null.
 */
namespace Brimlow;

public enum MissionType { Fruit, Color, Mold }

public sealed class Mission : Asset
{
    public MissionType Type { get; init; }
    public string Description { get; init; } = "";
    public int CoinReward { get; init; }
    public int ExpReward { get; init; }
    public int RequireAmount { get; init; }
    public string[] RequireItems { get; init; } = [];
}
