namespace Harrowdeep.Game;

/// <summary>The currency items by <c>Award2</c> row id, which also picks each item's icon.</summary>
public enum ChestItemId
{
    None = 0,
    LessCoinPack = 1,
    MiddleCoinPack = 2,
    LargeCoinPack = 3,
    LessDiamondPack = 4,
    MiddleDiamondPack = 5,
    LargeDiamondPack = 6,
}
