using Harrowdeep.Content;
using Microsoft.Extensions.Time.Testing;

namespace Harrowdeep.Game.Tests.Lobby.Shop;

/// <summary>
/// The shop frame built from its real template as start-up builds it, over the shipped tables with the
/// tests' own weapons, prices and video goods in place of the shipped ones.
/// </summary>
internal static class ShopFixture
{
    // Prices: the shotgun costs gold, the laser both currencies; 9, 10 and 11 are re-roll rows.
    public static readonly Store[] Prices =
    [
        new()
        {
            Id = 1,
            Scoins = 0,
            Gcoins = 0,
        },
        new()
        {
            Id = 2,
            Scoins = 100,
            Gcoins = 0,
        },
        new()
        {
            Id = 3,
            Scoins = 0,
            Gcoins = 0,
        },
        new()
        {
            Id = 4,
            Scoins = 0,
            Gcoins = 0,
        },
        new()
        {
            Id = 5,
            Scoins = 0,
            Gcoins = 0,
        },
        new()
        {
            Id = 6,
            Scoins = 0,
            Gcoins = 0,
        },
        new()
        {
            Id = 7,
            Scoins = 0,
            Gcoins = 0,
        },
        new()
        {
            Id = 8,
            Scoins = 0,
            Gcoins = 0,
        },
        new()
        {
            Id = 9,
            Scoins = 0,
            Gcoins = 15,
        },
        new()
        {
            Id = 10,
            Scoins = 31,
            Gcoins = 15,
        },
        new()
        {
            Id = 11,
            Scoins = 0,
            Gcoins = 30,
        },
        new()
        {
            Id = 20,
            Scoins = 500,
            Gcoins = 0,
        },
        new()
        {
            Id = 21,
            Scoins = 300,
            Gcoins = 20,
        },
    ];

    // Weapon prices lie outside the re-roll rows, which memberships may halve.
    public const int ShotgunPrice = 20;
    public const int LaserPrice = 21;

    public static Weapon Gun(int id, string model, int store = 0, int videos = 0, int getType = 0) =>
        new()
        {
            Id = id,
            WeaponID = model,
            StoreID = store,
            ADtimes = videos,
            GetType = getType,
            LanguageID = [1000 + id * 3, 1001 + id * 3, 1002 + id * 3],
            StoreB = [1, 2, 3, 4, 0],
        };

    /// <summary>Rifle (owned from the start), shotgun for gold, laser for both, flamer for 3 videos, orb by sign-in.</summary>
    public static readonly Weapon[] Guns =
    [
        Gun(1, "weapon_rifle"),
        Gun(2, "weapon_shotgun", store: ShotgunPrice),
        Gun(3, "weapon_laser", store: LaserPrice),
        Gun(4, "weapon_flamer", videos: 3),
        Gun(5, "weapon_orb", getType: 2),
    ];

    public static Ads Good(int id, string name, int type, int quantity, int limit) =>
        new()
        {
            Id = id,
            Name = name,
            Taype = type,
            Quantity = quantity,
            LimitTimes = limit,
            LanguageID = 1601,
            IconName = "icon_gold",
            BGName = "bg_shop_gold",
            EfcID = -1,
        };

    /// <summary>Two gold goods (the first with 2 a day), one diamond good without a limit, two re-roll memberships, and one no section lists.</summary>
    public static readonly Ads[] Goods =
    [
        Good(1, "g1", 1, 50, 2),
        Good(2, "g2", 1, 70, 1),
        Good(3, "d1", 2, 5, 0),
        Good(4, "all_early", 6, 1, 1),
        Good(5, "all", 6, 1, 1),
        Good(6, "one", 7, 1, 1),
        Good(7, "hidden", 3, 1, 1),
    ];

    public static readonly StorePack[] Packs = [new() { Id = 1, Type = [1, 2] }, new() { Id = 2, Type = [6, 7, 1] }];

    public static FakeTimeProvider Clock { get; private set; } = new();

    public static void Fill<TTable, TRow>(IEnumerable<TRow> rows, Func<TRow, int> key)
        where TTable : ConfigTable<TTable, TRow, int>, IRowKey<TRow, int>
        where TRow : class
    {
        ConfigTable<TTable, TRow, int>.list = [.. rows];
        ConfigTable<TTable, TRow, int>.dic.Clear();
        foreach (TRow row in ConfigTable<TTable, TRow, int>.list)
            ConfigTable<TTable, TRow, int>.dic[key(row)] = row;
    }

    /// <summary>Builds the frame and the reward popup; <paramref name="before"/> sees the profile first.</summary>
    public static ShopPanel Open(Action<UserData>? before = null)
    {
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
        Table.Init();
        Fill<WeaponTable, Weapon>(Guns, w => w.Id);
        Fill<StoreTable, Store>(Prices, s => s.Id);
        Fill<AdsTable, Ads>(Goods, a => a.Id);
        Fill<StorePackTable, StorePack>(Packs, p => p.Id);
        Clock = new FakeTimeProvider(new DateTimeOffset(2025, 3, 5, 12, 0, 0, TimeSpan.Zero));
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        UserData.Clock = Clock;
        GameEnter.gamebase = new Node("gamebase");
        UserData data = GameEnter.gamebase.AddComponent<UserData>();
        before?.Invoke(data);
        SettingCore.langetype = SettingCore.English;
        UiSprites.RegisterAll();
        PanelArt.RegisterAll();
        ChestSprites.RegisterAll();
        HudIcons.RegisterAll();
        LobbyTemplates.RegisterAll();
        var shop = new ShopPanel();
        HudCore.Register(HudTag.ShopPanel, shop);
        HudCore.Register(HudTag.RewardPanel, new RewardPanel());
        Show(shop, TopUIPanel.WeaponPage);
        Pass(0.3f);
        return shop;
    }

    /// <summary>Shows the frame for one page, as the tab bar does.</summary>
    public static void Show(ShopPanel shop, int page)
    {
        Config.topUIType = page;
        HudCore.Show(HudTag.ShopPanel, HudOpenType.AddOpen);
    }

    public static void Pass(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += 0.05f)
            World.Tick(0.05f);
    }

    /// <summary>A press as the pointer makes it: ignored while the button does not answer.</summary>
    public static void Press(Button? button) => button!.OnPointerClick(new PointerData());

    /// <summary>The video closes, watched or not: the stored reward runs, as the video service runs it.</summary>
    public static void CloseVideo()
    {
        Action? reward = LogoPanel.VideoCall;
        LogoPanel.VideoCall = null;
        Assert.NotNull(reward);
        reward();
    }

    public static UserData Profile => UserData.instance!;

    public static List<int> Owned => Profile.PlayerWeapon.WeaponIdList!;

    public static bool Shown(Node? node) => node != null && node.ActiveInHierarchy;
}
