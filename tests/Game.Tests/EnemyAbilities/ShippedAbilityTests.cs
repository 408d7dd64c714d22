/*
 * Checks the ability tables the game ships with, not rows made up by a test. One test reads each
 * row through the game's Effect class and checks that its columns fit together and that the rows
 * in use cover the triggers, cast types, targets and shapes. The other takes the rows that hurt
 * the player and compares their ground warning with the damage area, down to the corners of its
 * mesh in CheckWarning. LoadTables must run before either reads a table, and the visual templates
 * must be registered before they are looked up.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.EnemyAbilities;

/// <summary>The shipped ability rows and their visuals: every kind of rule in use, and every blow warned of in time and in place.</summary>
public class ShippedAbilityTests
{
    /// <summary>
    /// Least wind-up, in seconds, of an ability that hurts the player; other abilities need only
    /// half a second.
    /// </summary>
    private const double DodgeTime = 1;

    private static void LoadTables()
    {
        // Falls back to the folder of the test program when the current root has no Config folder.
        // This must happen before Table.Init, which reads the tables.
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
        Table.Init();
    }

    /// <summary>
    /// Cells are read with the game's own helpers, so the tests see the same values as a cast,
    /// including the stop at the first None.
    /// </summary>
    private static List<int> Ints(string? cell) => EffectCfgUtil.ConvertStrArrayToInt(EffectCfgUtil.Split(cell));

    private static List<float> Floats(string? cell) => EffectCfgUtil.ConvertStrArrayToFloat(EffectCfgUtil.Split(cell));

    /// <summary>
    /// True when the row targets the player and has a negative life change. The two lists are
    /// paired by index, so a row must have a value for each modifier; a row without modifiers
    /// counts as harmless.
    /// </summary>
    private static bool Hurts(EffectCfg row)
    {
        List<int> mods = Ints(row.TargetPropertyModifier);
        List<float> values = Floats(row.TargetModifierValue);
        for (int i = 0; i < mods.Count; i++)
            if (mods[i] == (int)ModifyType.AddHp && values[i] < 0)
                return row.Target == (int)EffectTarget.Player;
        return false;
    }

    [Fact]
    public void The_rows_in_use_cover_every_trigger_cast_kind_target_and_shape_and_hold_together() =>
        Isolated.Run(static () =>
        {
            LoadTables();
            // Collects the ordinary and boss ability ids of the enemies, so that a row no enemy
            // refers to is reported by its id.
            var used = new HashSet<int>();
            foreach (Enemy e in EnemyTable.list!)
                used.UnionWith([e.IDSkill, e.IDBossSkill]);
            var triggers = new HashSet<int>();
            var types = new HashSet<int>();
            var targets = new HashSet<int>();
            var shapes = new HashSet<int>();
            foreach (EffectCfg row in EffectCfgTable.list!)
            {
                string at = "ability " + row.Id;
                Assert.True(used.Contains(row.Id), at + " is used by no enemy");
                // Building the Effect turns the text cells into lists and the shape. No ability is
                // cast, so an enemy with only a bare transform and game object is enough.
                var effect = new Effect(row, new EnemyObj { transform = new Node(), gameObject = new Node() });
                triggers.UnionWith(effect.triggers);
                types.Add(effect.effectType);
                targets.Add(effect.target);
                shapes.Add(effect.rangeSelector);
                // Columns read in pairs must have equal length, as one index is used for both. An
                // ability without a trigger would never start, so at least one is required.
                Assert.True(effect.triggers.Count > 0 && effect.triggerValues.Count == effect.triggers.Count, at);
                Assert.Equal(effect.selfPropertyModifier.Count, effect.selfModifierValue.Count);
                Assert.Equal(effect.targetPropertyModifier.Count, effect.targetModifierValue.Count);
                Assert.Equal(effect.effctFx.Count, effect.effectFxOffset.Count);
                Assert.Equal(effect.effctFx.Count, effect.effectFxDur.Count);
                // An id of 0 marks a slot without a visual and needs no offset; any other id needs
                // an offset at the same index.
                for (int i = 0; i < effect.alertFx.Count; i++)
                    Assert.True(
                        effect.alertFx[i] == 0 || i < effect.alertFxOffset.Count,
                        at + " has a warning without offset"
                    );
                if (effect.target is (int)EffectTarget.RangeTeammate or (int)EffectTarget.Player)
                    Assert.NotNull(effect.selector);
                Assert.True(effect.alertFx.Count > 0 && effect.preCastDur >= 0.5f, at + " gives no warning");
                foreach (int buff in effect.addEffectBuff)
                    Assert.NotNull(EffectBuffCfgTable.Find(buff));
                float cast = effect.preCastDur + effect.castingDur + effect.aftCastDur;
                // A death ability that came round again before its end would keep its enemy standing forever.
                if (effect.HasTrigger(TriggerType.Death))
                    Assert.True(effect.effectCD > cast, at + " restarts before it ends");
                // Areas appear at the weakest enemy and act at once, so none may hurt; and one at a time keeps the shared shape in place.
                if (effect.effectType == (int)EffectType.Summon)
                {
                    Assert.NotEqual((int)EffectTarget.Player, effect.target);
                    // With a wind-up of 0.5 s and areas lasting 5 s, for example, the cooldown
                    // must be longer than 5.5 s.
                    Assert.True(effect.effectCD > effect.preCastDur + effect.effectDur, at + " overlaps its own areas");
                }
            }
            // The first set must be contained in the second, so extra values in the tables are
            // allowed but none of the listed ones may be missing.
            Assert.Superset(new HashSet<int> { 1, 2, 3 }, triggers);
            Assert.Superset(new HashSet<int> { 1, 2, 3 }, types);
            Assert.Superset(new HashSet<int> { 1, 2, 3, 4 }, targets);
            Assert.Superset(new HashSet<int> { 1, 2, 3, 4 }, shapes);
        });

    [Fact]
    public void Every_blow_on_the_player_is_warned_in_time_by_a_red_warning_covering_exactly_its_area() =>
        Isolated.Run(static () =>
        {
            LoadTables();
            EnemyAbilityTemplates.RegisterAll();
            // Remembers, for each warning id, the first harmful row that uses it. That row is
            // measured against the mesh, and later rows need only match it.
            var firstUse = new Dictionary<int, EffectCfg>();
            int hurting = 0;
            foreach (EffectCfg row in EffectCfgTable.list!)
            {
                // This runs before harmless rows are skipped, so the visuals of healing and
                // strengthening abilities must have a template too.
                foreach (int fx in Ints(row.AlertFx).Concat(Ints(row.EffectFx)))
                    Assert.True(Templates.Has("fx/" + BaseObjType.enemyEffectFxs[fx]), "no visual " + fx);
                if (!Hurts(row))
                    continue;
                hurting++;
                string at = "ability " + row.Id;
                Assert.True(row.PreCastDur >= DodgeTime, at + " warns too late");
                // One blow when the warning ends: a longer casting step would keep hitting a player who has left.
                Assert.Equal(0, row.CastingDur);
                List<int> alerts = Ints(row.AlertFx);
                List<Vector3> offsets = EffectCfgUtil.GetParticleOffsets(row.AlertFxOffset!);
                // The first id that is not 0 is taken as the ground warning, and its index also
                // picks its offset. Only x and z are compared with the shape's offset, so the
                // warning may be lifted off the ground.
                int ground = alerts.FindIndex(a => a != 0);
                Assert.True(ground >= 0, at + " has no warning on the ground");
                Vector3 shapeOffset = EffectCfgUtil.GetSelectorOffset(EffectCfgUtil.Split(row.SelectorOffset));
                Assert.Equal(shapeOffset.X, offsets[ground].X, 3);
                Assert.Equal(shapeOffset.Z, offsets[ground].Z, 3);
                int id = alerts[ground];
                // A shared visual has one size and one pulse, so it can be right for a second
                // ability only if shape, sizes and wind-up are the same.
                if (firstUse.TryGetValue(id, out EffectCfg? first))
                {
                    Assert.True(
                        first.RangeSelector == row.RangeSelector
                            && first.SelectorData == row.SelectorData
                            && first.PreCastDur == row.PreCastDur,
                        at + " shares warning " + id + " with ability " + first.Id + " but not its area or timing"
                    );
                    continue;
                }
                firstUse[id] = row;
                CheckWarning(id, row);
            }
            // Guards against an empty pass: if Hurts stopped finding rows, the loop would check
            // nothing and still succeed.
            Assert.True(hurting >= 3);
        });

    // The warning's zone reaches the edge of the tested area everywhere and never beyond it, and it is red or magenta.
    private static void CheckWarning(int id, EffectCfg row)
    {
        Node warning = Templates.Instantiate("fx/" + BaseObjType.enemyEffectFxs[id])!;
        MeshRenderer zone = warning.Find("zone")!.GetComponent<MeshRenderer>()!;
        Color colour = warning.GetComponent<WarningPulse>()!.Colour;
        // Blue is not tested, which is what lets magenta through beside red.
        Assert.True(colour.R > 0.9f && colour.G < 0.4f, "warning " + id + " is not red or magenta");
        var effect = new Effect(row, new EnemyObj { transform = new Node(), gameObject = new Node() });
        BaseShapeChecker checker = effect.selector!;
        // With the shape at the origin and unturned, the mesh corners can be used directly as
        // positions to test.
        checker.SetPosAndRot(Vector3.Zero, Quaternion.Identity);
        var probe = new Node("probe");
        // The checker keeps the probe as its target, so moving the probe is enough to test the
        // next corner.
        checker.target = probe;
        // With a reach of 3, a corner at z = 3 is tested at 2.985 + 0.005 = 2.99. The shrinking
        // absorbs rounding at the edge, and the small push keeps a corner at the caster itself
        // just in front of it.
        foreach (Vector3 p in zone.Mesh!.Positions)
        {
            // Each corner of the zone, pulled a hair toward the caster's front, lies inside the area.
            probe.Position = p * 0.995f + new Vector3(0, 0, 0.005f);
            Assert.True(checker.ShapeRangeCheck(), "warning " + id + " shows " + p + " outside its area");
        }
        // The corners above prove the zone is not too large; this proves it is not too small. The
        // farthest corner, measured flat on the ground, must come within 0.02 of the first
        // selector size, so at least 2.98 for a reach of 3.
        float reach = effect.selectorData[0];
        float far = 0;
        foreach (Vector3 p in zone.Mesh.Positions)
            far = MathF.Max(far, new Vector2(p.X, p.Z).Length());
        Assert.True(far >= reach - 0.02f, "warning " + id + " stops short of its area");
    }
}
