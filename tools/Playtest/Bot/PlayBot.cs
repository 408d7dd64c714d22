using System.Globalization;
using System.Numerics;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Plays the game as a person would, through the pointer and the keys only: it clicks what is visible on
/// screen (lobby, card offers, revivals, rewards, the result panel) and steers the trooper with WASD away
/// from the nearest enemies and toward experience boxes and pick-ups, firing the skills as they charge.
/// It reads the game's state to decide, never to change it.
/// </summary>
internal sealed class PlayBot(PlayOptions options)
{
    /// <summary>Frames between two clicks, so a panel's show and its click cooldown settle first.</summary>
    private const int ClickGap = 12;

    /// <summary>Frames between two skill presses, one key at a time.</summary>
    private const int SkillGap = 20;

    /// <summary>Enemies nearer than this push the trooper away, the nearest the hardest.</summary>
    private const float DangerRadius = 9;

    /// <summary>
    /// The share of the weapon's reach inside which enemies are backed away from: a long gun kites them at
    /// the danger radius, while the flamethrower, the shotgun and the sword let them come into reach.
    /// </summary>
    private const float HoldShare = 0.6f;

    /// <summary>How far ahead the circling looks for a wall that would hide its target.</summary>
    private const float LookAhead = 2;

    /// <summary>Enemies nearer than this are fled even when the trooper has nothing to shoot.</summary>
    private const float CloseRadius = 4;

    /// <summary>Pick-ups nearer than this pull the trooper: the one it heads for, or the nearest.</summary>
    private const float GatherRadius = 30;

    /// <summary>How much nearer another pick-up must lie before the bot turns from the one it heads for.</summary>
    private const float SwitchMargin = 2;

    /// <summary>
    /// Whether the bot goes on to the pick-up it heads for, lying <paramref name="keptDist"/> away (MaxValue
    /// when it is gone), when the nearest within reach lies <paramref name="nearestDist"/> away.
    /// </summary>
    internal static bool KeepsHeading(float keptDist, float nearestDist) =>
        keptDist < GatherRadius && keptDist > 1e-3f && nearestDist > keptDist - SwitchMargin;

    private static readonly Key[] Skills = [Key.Z, Key.X, Key.C];

    /// <summary>
    /// Cards by the bot's liking: damage, fire rate and crits, then extra shots, then staying alive, then
    /// the gadgets; a card not listed comes last.
    /// </summary>
    private static readonly int[] CardTaste =
    [
        1,
        3,
        15,
        22,
        7,
        4,
        18,
        2,
        5,
        17,
        16,
        9,
        29,
        6,
        19,
        36,
        35,
        34,
        33,
        13,
        12,
    ];

    private readonly List<Clickable> clickables = [];
    private bool releasePending;
    private int framesToClick = ClickGap;
    private int framesToSkill = SkillGap;
    private int nextSkill;
    private Key? heldSkill;
    private bool speedPressed;
    private Vector3 lastPos;
    private ItemObj? gathering;
    private readonly AimWatch aimWatch = new();
    private int blockedFrames;
    private float detour;

    /// <summary>Frames after a stop at a wall during which the way to a goal cuts no corners.</summary>
    private const int CarefulFrames = 90;
    private int carefulFrames;
    private float detourSide = 1;
    private float kiteSide = 1;

    /// <summary>The end boss's weapon number of its sword phase.</summary>
    private const int SwordWeapon = 6;
    private readonly Dictionary<MNavigationBlock, int> pathHops = [];
    private readonly Queue<MNavigationBlock> pathOpen = new();
    private MNavigationBlock? pathEnd;
    private MNavigationBlock? pathStep;
    private int pathStepAge;
    private int pathAge;

    /// <summary>True once the result panel has finished counting: the run is over.</summary>
    public bool Finished { get; private set; }

    // Set between runs: the result panel of the run before is left for the lobby, and nothing counts as
    // finished until the trooper of the next run has been in play.
    private bool leaving;
    private bool seenPlay = true;

    /// <summary>False from <see cref="PlayAgain"/> until the next run's trooper is in play: the figures on show are the last run's.</summary>
    public bool RunBegun => seenPlay;

    /// <summary>Goes back to the lobby from the result panel and starts the same mode again.</summary>
    public void PlayAgain()
    {
        Finished = false;
        leaving = true;
        seenPlay = false;
        gathering = null;
        aimWatch.Reset();
        speedPressed = false;
    }

    /// <summary>The name of the last thing clicked, for the report of a stuck run.</summary>
    public string LastClick { get; private set; } = "";

    /// <summary>Sets this frame's input; runs before the frame.</summary>
    public void Act()
    {
        Input.SetFocus(true);
        if (releasePending)
        {
            Input.SetButton(PointerButton.Left, false);
            releasePending = false;
        }
        if (heldSkill is Key held)
        {
            Input.SetKey(held, false);
            heldSkill = null;
        }
        bool playing = InPlay();
        seenPlay |= playing;
        Steer(playing && !options.Idle);
        if (playing)
            UseSkills();
        if (--framesToClick > 0)
            return;
        Node? target = Choose();
        if (target == null)
            return;
        Click(target);
    }

    private static bool InPlay() =>
        PlayerCtrl.playcontarl != null
        && LevelSmoething.IsGamePlay
        && !PlayerCtrl.m_PlayerDie
        && Panel("DeadPanel") == null;

    /// <summary>The panel of that name when it is shown, else null.</summary>
    private static HudBase? Panel(string name) => HudCore.Get(name) is { isShow: true } p ? p : null;

    // ---------------------------------------------------------------- clicking

    private Node? Choose()
    {
        clickables.Clear();
        UiInput.CollectClickables(clickables);
        if (clickables.Count == 0)
            return null;
        if (Named("close") is { } reel && reel.Root.GetComponent<VideoReel>() != null)
            return reel;
        // A reward popup in the lobby is confirmed.
        if (Panel("RewardPanel") != null && PlayerCtrl.playcontarl == null && Named("btnConfirm") is { } confirm)
            return confirm;
        // A message box over the lobby, such as the one after that reward: its first button.
        if (Panel("NoticePanel") != null && PlayerCtrl.playcontarl == null)
            return Named("btnleft") ?? Named("btnright");
        // The daily sign-in greets a fresh profile in the lobby: take the day's reward, or shut it.
        if (Panel("SignInPanel") != null)
            return Named("btnGetReward") ?? Named("btnClose");
        if (Panel("RevivalPanel") != null)
            return Named(options.NoRevive ? "closebtn" : "getbtn") ?? Named("closebtn2");
        if (Panel(nameof(RoguelikePanel)) != null)
            return Card();
        // A boss chest shows its opening, which a tap skips, and then its claim.
        if (Panel(nameof(ChestPanel)) != null)
            return Named("btnGetReward") ?? Named("btnSkipAni");
        // The first level's help sheet holds play until it is closed.
        if (Panel(nameof(HelpPanel)) != null)
            return Named("btnClose");
        // The first rage bar's explanation pauses play until it is tapped away.
        if (Named("maskpower") is { } help)
            return help;
        if (Named("UI_huoqu") is { } award)
            return award;
        if (Panel(nameof(DeadPanel)) is { } dead)
            return Result(dead);
        if (PlayerCtrl.playcontarl == null)
            return Lobby();
        return null;
    }

    /// <summary>
    /// The drawn card on offer that a player after damage would take first (see <see cref="CardTaste"/>),
    /// else the first; the two placeholders (a video slot and a locked one) are passed over.
    /// </summary>
    private Node? Card()
    {
        Node? pick = null;
        int best = int.MaxValue;
        for (int i = 0; i < clickables.Count; i++)
        {
            RoguelikeItem? item = Above<RoguelikeItem>(clickables[i].Target);
            if (
                item?.m_Rogue is not { } card
                || card.Id == RoguelikePanel.VideoSlotCard
                || card.Id == RoguelikePanel.TalentSlotCard
            )
                continue;
            int rank = Array.IndexOf(CardTaste, card.Id);
            if (rank < 0)
                rank = CardTaste.Length;
            if (rank < best)
            {
                best = rank;
                pick = clickables[i].Target;
            }
        }
        return pick;
    }

    private Node? Result(HudBase dead)
    {
        if (dead.Find("rightBtns") is { ActiveInHierarchy: true })
        {
            if (leaving)
            {
                leaving = false;
                return Named("btnhome");
            }
            Finished = seenPlay;
            return null;
        }
        if (!speedPressed && Named("SpeedBtn") is { } speed)
        {
            speedPressed = true;
            return speed;
        }
        return null;
    }

    /// <summary>The fight page: the mode's tab, then the start button, then the chosen level in the list.</summary>
    private Node? Lobby()
    {
        Node? list = FindShown("LevelContent");
        if (list != null)
        {
            // The chosen level's start button, scrolled to when the list hides it.
            Node? entry = Entry(list);
            if (entry == null)
                Input.AddWheel(-2);
            return entry;
        }
        Node? group = FindShown("tglLevelGroup");
        if (group != null && options.Mode < group.ChildCount)
        {
            Node tab = group.GetChild(options.Mode);
            if (tab.GetComponent<Toggle>() is { IsOn: false } && Reachable(tab) is { } t)
                return t;
        }
        return Named("btnStart");
    }

    /// <summary>The start button of the chosen level's entry when it can be clicked.</summary>
    private Node? Entry(Node list)
    {
        int wanted = TableIndex();
        for (int i = 0; i < clickables.Count; i++)
            if (
                clickables[i].Target.IsChildOf(list)
                && Above<InitPanelLevelItem>(clickables[i].Target) is { } item
                && item.m_Id == wanted
            )
                return clickables[i].Target;
        return null;
    }

    /// <summary>The position in the level table of the chosen level of the chosen mode.</summary>
    private int TableIndex()
    {
        List<GameLevelData> rows = GameLevelDataTable.list!;
        int seen = 0;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Type == options.Mode && ++seen == options.Level)
                return i;
        return -1;
    }

    private Node? Named(string name)
    {
        for (int i = 0; i < clickables.Count; i++)
            if (clickables[i].Target.Name == name)
                return clickables[i].Target;
        return null;
    }

    private Node? Reachable(Node node)
    {
        for (int i = 0; i < clickables.Count; i++)
            if (clickables[i].Target == node)
                return node;
        return null;
    }

    private static Node? FindShown(string name)
    {
        IReadOnlyList<Node> roots = World.RootNodes;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].ActiveInHierarchy && roots[i].FindDeep(name) is { ActiveInHierarchy: true } n)
                return n;
        return null;
    }

    private static T? Above<T>(Node node)
        where T : Component
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (n.GetComponent<T>() is { } c)
                return c;
        return null;
    }

    private void Click(Node target)
    {
        for (int i = 0; i < clickables.Count; i++)
        {
            if (clickables[i].Target != target)
                continue;
            Input.SetPointerPosition(clickables[i].ScreenPoint);
            Input.SetButton(PointerButton.Left, true);
            releasePending = true;
            framesToClick = ClickGap;
            LastClick = target.Name;
            return;
        }
    }

    // ---------------------------------------------------------------- moving

    private void Steer(bool move)
    {
        Vector2 dir = move ? Direction() : Vector2.Zero;
        float len = dir.Length();
        bool on = len > 1e-3f;
        float x = on ? dir.X / len : 0;
        float z = on ? dir.Y / len : 0;
        // Eight directions: a key is held when its axis carries at least sin 22.5° of the way.
        const float Slice = 0.38f;
        Input.SetKey(Key.D, on && x > Slice);
        Input.SetKey(Key.A, on && x < -Slice);
        Input.SetKey(Key.W, on && z > Slice);
        Input.SetKey(Key.S, on && z < -Slice);
    }

    /// <summary>The way to go on the ground (x, z): away from enemies, toward the nearest pick-up, round walls.</summary>
    private Vector2 Direction()
    {
        Vector3 pos = PlayerCtrl.GetRealPos();
        float danger = MathF.Min(DangerRadius, HoldShare * (UserData.instance?.CurrentAtkRange ?? DangerRadius));
        var away = Vector2.Zero;
        Vector3? huntAt = null;
        float nearest = float.MaxValue;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (!enemies[i].isalive || enemies[i].transform == null)
                continue;
            if (enemies[i] is PlayerBossControl { die: false } boss)
                return AroundWalls(pos, Kite(pos, boss));
            Vector3 e = enemies[i].transform.Position;
            var d = new Vector2(pos.X - e.X, pos.Z - e.Z);
            float dist = MathF.Max(d.Length(), 0.3f);
            if (dist < nearest)
            {
                nearest = dist;
                huntAt = e;
            }
            if (dist < danger)
                away += d / (dist * dist);
        }
        var toward = Vector2.Zero;
        float best = GatherRadius;
        ItemObj? nearestItem = null;
        float keptDist = float.MaxValue;
        List<ItemObj> items = ItemCore.itemlist;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].transform == null)
                continue;
            Vector3 p = items[i].transform.Position;
            float dist = new Vector2(p.X - pos.X, p.Z - pos.Z).Length();
            if (items[i] == gathering)
                keptDist = dist;
            if (dist < best && dist > 1e-3f)
            {
                best = dist;
                nearestItem = items[i];
            }
        }
        // The pick-up headed for stays the aim until it is taken or another lies clearly nearer: between two
        // at much the same distance, whose ways round a wall start off in opposite directions, choosing the
        // nearest afresh each frame turned the trooper back and forth on the spot.
        if (KeepsHeading(keptDist, best))
            nearestItem = gathering;
        gathering = nearestItem;
        Vector3? goal = nearestItem?.transform.Position;
        // A boss chest is worth the walk from anywhere: the level waits for it.
        if (goal == null)
            foreach (ItemObj chest in ChestCore.Instance.m_BossChest)
                if (chest.canEat && items.Contains(chest))
                    goal = chest.transform.Position;
        if (goal is Vector3 g)
            toward = Toward(pos, g);
        // Gather freely when nothing is close; with enemies near, safety comes first.
        float pull = nearest > danger * 0.6f ? 1f : 0.25f;
        Vector2 dir = away * 4 + toward * pull;
        // Nothing to shoot (out of reach, or behind a wall) and nothing to gather, or nothing to shoot and
        // no enemy at arm's length: close in on the nearest enemy round the walls, or a far-shooting one
        // would hold the wave open for ever.
        bool noShot = AutoAim.Instance.m_CurTarget == null;
        if (noShot && huntAt is Vector3 h && (dir.LengthSquared() < 1e-6f || nearest > CloseRadius))
            dir = Toward(pos, h);
        // Shots that land nowhere (a wall takes them, or the flame falls short of the aim's reach) leave
        // the aimed enemy's life as it was: after a few seconds of that, walk up to it as a player would.
        if (aimWatch.Step(AutoAim.Instance.m_CurTarget) is { transform: { } untouched })
            return AroundWalls(pos, Toward(pos, untouched.Position));
        // A shooter out of the danger ring still hits a trooper that stands: keep circling it as a player
        // strafes, never backing off (a wall may be behind), only closing in when near the end of reach.
        if (dir.LengthSquared() < 1e-6f && AutoAim.Instance.m_CurTarget is { transform: { } shooter })
        {
            Vector3 s = shooter.Position;
            float dist = new Vector2(pos.X - s.X, pos.Z - s.Z).Length();
            float reach = MathF.Max(6, (UserData.instance?.CurrentAtkRange ?? 12) - 3);
            dir = Circle(pos, s, MathF.Min(dist, reach));
        }
        return AroundWalls(pos, dir);
    }

    /// <summary>Circles the end boss just outside its reach and well inside the trooper's, so that its shots and warnings fall behind.</summary>
    private Vector2 Kite(Vector3 pos, PlayerBossControl boss)
    {
        Vector3 b = boss.transform.Position;
        float reach = (float)boss.AtkRange;
        if (boss.m_UseWeaponId == SwordWeapon)
            reach = (float)(boss.m_BossTable?.BossSkillRange6 ?? 6) + 3;
        float range = UserData.instance?.CurrentAtkRange ?? 12;
        return Circle(pos, b, Math.Clamp(reach + 3, 6, MathF.Max(6, range - 3)));
    }

    /// <summary>Round a point at a wanted distance; turns the other way round at a wall, or before stepping where a wall would hide the point from the gun.</summary>
    private Vector2 Circle(Vector3 pos, Vector3 centre, float want)
    {
        var from = new Vector2(pos.X - centre.X, pos.Z - centre.Z);
        float dist = MathF.Max(from.Length(), 0.1f);
        Vector2 outward = from / dist;
        var round = new Vector2(-outward.Y, outward.X) * kiteSide;
        Vector3 ahead = pos + new Vector3(round.X, 0, round.Y) * LookAhead;
        if (blockedFrames > 6 || Hidden(ahead, centre))
        {
            kiteSide = -kiteSide;
            blockedFrames = 0;
            round = -round;
        }
        return round + outward * Math.Clamp((want - dist) * 0.5f, -1, 1.5f);
    }

    /// <summary>Whether an obstacle stands on the line between two points, as the aim sees it.</summary>
    private static bool Hidden(Vector3 from, Vector3 to) =>
        Physics.Linecast(from, to, out RaycastHit hit) && hit.Node.Tag == ObjTag.Collide;

    /// <summary>The way to a point over the navigation grid, round the walls; straight at it when there is no grid.</summary>
    private Vector2 Toward(Vector3 from, Vector3 to)
    {
        var straight = new Vector2(to.X - from.X, to.Z - from.Z);
        MNavigation? nav = MNavigation.Instance;
        MNavigationBlock? start = nav?.LocateBlock(from);
        MNavigationBlock? end = nav?.LocateBlock(to);
        if (start == null || end == null || start == end)
            return straight;
        if (end != pathEnd || --pathAge <= 0)
            Flood(end);
        // The cell headed for stays the aim until reached while it is still nearer the goal: where two ways
        // round an obstacle are as short, neighbouring cells slope opposite ways, and choosing afresh at
        // every step would turn the trooper back and forth between them.
        if (
            pathStep != null
            && --pathStepAge > 0
            && pathHops.TryGetValue(pathStep, out int aimed)
            && pathHops.TryGetValue(start, out int here)
            && aimed < here
            && Vector2.Distance(
                new Vector2(from.X, from.Z),
                new Vector2(pathStep.Node.Position.X, pathStep.Node.Position.Z)
            ) > 0.5f
        )
            return new Vector2(pathStep.Node.Position.X - from.X, pathStep.Node.Position.Z - from.Z);
        // A few cells down the slope of the flood, so the trooper cuts corners less.
        MNavigationBlock step = start;
        for (int n = 0; n < 3; n++)
        {
            MNavigationBlock? next = null;
            int bestHops = pathHops.TryGetValue(step, out int h) ? h : int.MaxValue;
            foreach (MNavigationBlock? b in step.NearbyBlocks)
                if (b != null && pathHops.TryGetValue(b, out int bh) && bh < bestHops)
                {
                    bestHops = bh;
                    next = b;
                }
            // Once a corner has stopped the trooper, never a cell that a wall hides: heading for it walks
            // into the corner again.
            if (next == null || (n > 0 && carefulFrames > 0 && Hidden(from, next.Node.Position)))
                break;
            step = next;
        }
        if (step == start)
            return straight;
        pathStep = step;
        pathStepAge = 30;
        Vector3 p = step.Node.Position;
        return new Vector2(p.X - from.X, p.Z - from.Z);
    }

    /// <summary>Hops from every cell to the goal's cell, walked outward from the goal.</summary>
    private void Flood(MNavigationBlock goal)
    {
        pathEnd = goal;
        pathAge = 15;
        pathHops.Clear();
        pathOpen.Clear();
        pathHops[goal] = 0;
        pathOpen.Enqueue(goal);
        while (pathOpen.Count > 0)
        {
            MNavigationBlock c = pathOpen.Dequeue();
            int hops = pathHops[c] + 1;
            foreach (MNavigationBlock? b in c.NearbyBlocks)
                if (b != null && pathHops.TryAdd(b, hops))
                    pathOpen.Enqueue(b);
        }
    }

    /// <summary>
    /// When held keys move the trooper no further, turns the way a quarter round for a while, to the other
    /// side each time, so that a turn into a second wall is undone by the next.
    /// </summary>
    private Vector2 AroundWalls(Vector3 pos, Vector2 dir)
    {
        bool moving = dir.LengthSquared() > 1e-6f;
        float moved = Vector2.Distance(new Vector2(pos.X, pos.Z), new Vector2(lastPos.X, lastPos.Z));
        lastPos = pos;
        blockedFrames = moving && moved < 0.01f ? blockedFrames + 1 : 0;
        if (blockedFrames > 10)
        {
            detour = 20;
            carefulFrames = CarefulFrames;
            pathStep = null;
            detourSide = -detourSide;
            blockedFrames = 0;
        }
        if (carefulFrames > 0)
            carefulFrames--;
        if (detour <= 0 || !moving)
            return dir;
        detour--;
        return new Vector2(-dir.Y, dir.X) * detourSide;
    }

    private void UseSkills()
    {
        if (--framesToSkill > 0)
            return;
        framesToSkill = SkillGap;
        Key key = Skills[nextSkill];
        nextSkill = (nextSkill + 1) % Skills.Length;
        Input.SetKey(key, true);
        heldSkill = key;
    }
}
