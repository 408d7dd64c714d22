namespace Harrowdeep.Game.Tests.Player;

/// <summary>A player on a bare node with the tests' own rows: 500 hit points, a rage gauge of 100.</summary>
internal static class PlayerFixture
{
    public static void Rows(double behit = -5, double zbehit = -10, double modReduce = -8)
    {
        PlayerTable.list =
        [
            new Game.Player { Id = 1, IniData = 6 },
            new Game.Player { Id = 2, IniData = 500 },
            new Game.Player
            {
                Id = 3,
                IniData = 10,
                ExpK = 1.5,
            },
            new Game.Player { Id = 4, Max = 100 },
        ];
        KillmodTable.list =
        [
            new Killmod
            {
                Id = 1,
                ModReduce = modReduce,
                ModIncrease = 0.5,
                BehitReduce = behit,
                ZBehitReduce = zbehit,
            },
        ];
        WeaponTable.list = [];
        WeaponTable.dic.Clear();
        for (int id = 1; id <= 7; id++)
        {
            var w = new Weapon
            {
                Id = id,
                Atk = 20,
                FSpeed = 0.5,
                Ammo = 3,
                Change = 1,
                Range = 10,
                Speed = 20,
                Repel = 1,
                ZRepel = 2,
                ZSpeed = 1.5,
                BCritical = 2,
                AtkFloat = [0, 1],
            };
            WeaponTable.list.Add(w);
            WeaponTable.dic[id] = w;
        }
    }

    /// <summary>The profile and a player whose statistics were set up as a run's first frame does.</summary>
    public static (UserData data, playcontarl player) Make()
    {
        Rows();
        UserData data = new Node("profile").AddComponent<UserData>();
        UserData.instance = data;
        playcontarl player = new Node("player").AddComponent<playcontarl>();
        World.Tick(0.02f);
        player.m_RevivalTime = -1;
        return (data, player);
    }

    /// <summary>A sword in the player's hand, with the slash effects it looks for under the right hand.</summary>
    public static SwordWeapon Sword(playcontarl player)
    {
        var hand = new Node("weapon2");
        for (int set = 1; set <= 2; set++)
        for (int k = 1; k <= 4; k++)
            new Node("slash", new Node($"fx_weapon6_{set}_{k}", hand)).AddComponent<ParticleSystem>();
        PlayerCtrl.m_RightHand = hand;
        var sword = new SwordWeapon();
        sword.Init(new Node("W_5"), 5, player.Node, new Node("bulletpos"));
        return sword;
    }
}
