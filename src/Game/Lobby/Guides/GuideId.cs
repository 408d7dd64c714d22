namespace Harrowdeep.Game;

/// <summary>The image guides by number; the number also indexes the guide's seen flag in the profile.</summary>
public enum GuideId
{
    ShopGeneGuide = 0,
    ShopSwordGuide = 1,
    ShopBallLaserGunGuide = 2,
    HalfPriceVipGuide = 3,
    OperationGuide = 4,
}
