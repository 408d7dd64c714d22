namespace Harrowdeep.Game;

/// <summary>What a currency item of a chest pays: its <c>Award2</c> row's type.</summary>
public enum ChestItemType
{
    None = 0,
    Coin = 1,
    Diamond = 2,
}
