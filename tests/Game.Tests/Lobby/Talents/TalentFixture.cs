using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Game.Tests.Lobby.Talents;

/// <summary>The talent page built from its template over small talent, price and text rows of the tests' own.</summary>
internal static class TalentFixture
{
    public const int AttackName = 900;
    public const int AttackText = 901;

    /// <summary>Talents: 1 attack C, 2 attack B (the row after 1), 3 card slot, 4 move speed S; every slot starts with 1.</summary>
    public static void Rows()
    {
        Fill<TalentTable, Talent>(
            [
                Row(1, quality: 1, type: 5, probability: 1, [1.0, 1.05, 1.1, 1.15, 1.2]),
                Row(2, quality: 2, type: 5, probability: 1, [1.1, 1.15, 1.2, 1.25, 1.3]),
                Row(3, quality: 1, type: 12, probability: 2, [1.0, 1.0, 1.0, 1.0, 1.0]),
                Row(4, quality: 4, type: 1, probability: 1, [1.2, 1.25, 1.3, 1.35, 1.4]),
            ],
            r => r.Id
        );
        var starts = new List<Talent1>();
        for (int i = 1; i <= 8; i++)
            starts.Add(new Talent1 { Id = i, StarID = 1 });
        Fill<Talent1Table, Talent1>(starts, r => r.Id);
        var prices = new List<Store>();
        for (int id = 1; id <= 47; id++)
            prices.Add(new Store { Id = id });
        prices[0].Scoins = 100; // slot 1
        prices[1].Gcoins = 50; // slot 2
        prices[4].Scoins = 400; // slot 5
        prices[8].Gcoins = 10; // one value
        for (int locked = 0; locked <= 8; locked++)
            prices[9 + locked].Gcoins = 21 + 10 * locked; // re-roll all
        prices[23].Scoins = 200; // level up, quality 1 from level 0
        Fill<StoreTable, Store>(prices, r => r.Id);
        Fill<AdsTable, Ads>(
            [
                new Ads
                {
                    Id = 1,
                    Name = "half_all",
                    Taype = ShopPanel.RerollAllMembership,
                },
                new Ads
                {
                    Id = 2,
                    Name = "half_value",
                    Taype = ShopPanel.RerollOneMembership,
                },
            ],
            r => r.Id
        );
        Fill<LanguageTable, Language>(
            [
                new Language { Id = AttackName, English = "Fury" },
                new Language { Id = AttackText, English = "Attack +% now, +% later." },
                new Language { Id = 76, English = "Attack+" },
                new Language { Id = 72, English = "Move speed+" },
                new Language { Id = 371, English = "All free " },
                new Language { Id = 373, English = "Value free " },
            ],
            r => r.Id
        );
        SettingCore.langetype = 1;
    }

    private static Talent Row(int id, int quality, int type, double probability, List<double> gains) =>
        new()
        {
            Id = id,
            Quality = quality,
            Type = type,
            Probability = probability,
            NameID = AttackName,
            DescribeID = AttackText,
            IncreaseProb = [0.5, 0.8, 0.93, 0.98, 1.0],
            GIncrease = gains,
        };

    /// <summary>A profile with these talents (id, level, locked) in its open slots.</summary>
    public static void Slots(UserData u, params (int Id, int Level, bool Locked)[] slots)
    {
        TalentData t = u.PlayerProperty;
        t.OpenCount = slots.Length;
        t.TalentIdList = [];
        t.TalentIndexList = [];
        t.IsChange = [];
        t.LockTalentCount = 0;
        foreach ((int id, int level, bool locked) in slots)
        {
            t.TalentIdList.Add(id);
            t.TalentIndexList.Add(level);
            t.IsChange.Add(!locked);
            if (locked)
                t.LockTalentCount++;
        }
    }

    /// <summary>The page built and initialised as the shop frame does, with the profile set by <paramref name="before"/>.</summary>
    public static ShopPropertyPanel Page(Action<UserData>? before = null)
    {
        GameEnter.gamebase = new Node("gamebase");
        UserData data = GameEnter.gamebase.AddComponent<UserData>();
        Rows();
        before?.Invoke(data);
        UiSprites.RegisterAll();
        HudIcons.RegisterAll();
        LobbyTemplates.RegisterAll();
        Node canvas = Ui.Canvas("shop");
        canvas.SetParent(GameEnter.gamebase);
        Node all1 = Ui.Fill(canvas, "All1");
        ShopPropertyPanel page = TalentPageTemplate.Build(all1).GetComponent<ShopPropertyPanel>()!;
        page.Init();
        page.Show();
        World.Tick(0.05f);
        return page;
    }

    /// <summary>
    /// The shop frame built from its real template over the shipped tables, with the talent, start and price
    /// rows above and the test texts added; the talent page in view.
    /// </summary>
    public static ShopPanel Frame(Action<UserData>? before = null)
    {
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
        Table.Init();
        List<Language> texts = LanguageTable.list!;
        List<Ads> goods = AdsTable.list!;
        Rows();
        foreach (Language row in LanguageTable.list!)
            texts.Add(row);
        Fill<LanguageTable, Language>(texts, r => r.Id);
        Fill<AdsTable, Ads>(goods, r => r.Id);
        List<Store> prices = StoreTable.list!;
        prices[26].Scoins = 200; // level up, quality 1 from level 3
        prices[27].Gcoins = 40; // evolve quality 1
        GameEnter.gamebase = new Node("gamebase");
        UserData data = GameEnter.gamebase.AddComponent<UserData>();
        before?.Invoke(data);
        UiSprites.RegisterAll();
        PanelArt.RegisterAll();
        ChestSprites.RegisterAll();
        HudIcons.RegisterAll();
        LobbyTemplates.RegisterAll();
        var shop = new ShopPanel();
        HudCore.Register(HudTag.ShopPanel, shop);
        HudCore.Register(HudTag.RewardPanel, new RewardPanel());
        Config.topUIType = TopUIPanel.TalentPage;
        HudCore.Show(HudTag.ShopPanel, HudOpenType.AddOpen);
        Pass(0.3f);
        return shop;
    }

    /// <summary>A press as the pointer makes it: ignored while the button does not answer.</summary>
    public static void Press(Button? button) => button!.OnPointerClick(new PointerData());

    public static bool Shown(Node? node) => node != null && node.ActiveInHierarchy;

    /// <summary>Sets the counter of the last video good of a kind, as watching it does.</summary>
    public static void Watch(int kind) => UserData.instance!.SetData(UserData.instance.GetAds(kind)!.Name!, "1");

    public static void Pass(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += 0.05f)
            World.Tick(0.05f);
    }

    public static TalentData Saved => UserData.instance!.PlayerProperty;

    private static void Fill<TTable, TRow>(List<TRow> rows, Func<TRow, int> key)
        where TTable : ConfigTable<TTable, TRow, int>, IRowKey<TRow, int>
        where TRow : class
    {
        ConfigTable<TTable, TRow, int>.list = rows;
        ConfigTable<TTable, TRow, int>.dic.Clear();
        foreach (TRow row in rows)
            ConfigTable<TTable, TRow, int>.dic[key(row)] = row;
    }
}
