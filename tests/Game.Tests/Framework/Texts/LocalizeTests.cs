/*
 * Checks how a text key becomes a string, how the chosen language outlives a restart, and how
 * sprites and particles find their picture. Each test runs inside Isolated.Run, and those that
 * need rows write them into a fresh folder before calling the table's Init. SettingCore.langetype
 * is the state they share with the code under test: 0 selects the Chinese column and 1 the English
 * one.
 */
using Harrowdeep.Game.Tests.Data;

namespace Harrowdeep.Game.Tests.Framework.Texts;

public class LocalizeTests
{
    private static void Rows()
    {
        string dir = TestTables.UseFreshFolder();
        TestTables.Write(
            dir,
            "Language",
            "{\"Id\": 5, \"Chinese\": \"开始\", \"English\": \"Start\"}, {\"Id\": 6, \"Chinese\": \"\", \"English\": \"Only\"}"
        );
        LanguageTable.Init();
    }

    [Fact]
    public void Lookups_fall_back_visibly_on_missing_rows_empty_cells_and_unknown_languages() =>
        Isolated.Run(static () =>
        {
            // Key 57 has no row and language 2 has no column, and both show t_ plus the key. Key 6
            // has a row but no Chinese text, which shows k_ plus the key, so the prefix tells the
            // two failures apart.
            Rows();
            (int Lang, int Key, string Text)[] cases =
            [
                (1, 5, "Start"),
                (0, 5, "开始"),
                (1, 57, "t_57"),
                (0, 6, "k_6"),
                (2, 5, "t_5"),
            ];
            foreach (var (lang, key, text) in cases)
            {
                SettingCore.langetype = lang;
                Assert.Equal(text, LocalizeCore.Get(key));
            }
        });

    [Fact]
    public void The_saved_language_holds_after_a_restart_and_a_first_start_speaks_english() =>
        Isolated.Run(static () =>
        {
            Rows();
            // Nothing has been saved at this point, so the label's first text shows the default
            // language.
            SettingCore.Init();
            var label = new Node("label").AddComponent<Text>();
            int refreshed = 0;
            _ = new LanguageText(label, 5, () => refreshed++);
            Assert.Equal("Start", label.Value);

            // Switching the language rewrites the bound texts itself.
            SettingCore.SetLange(0);
            SettingCore.Save();
            Assert.Equal("开始", label.Value);
            Assert.Equal(2, refreshed);

            // A restart reads the saved document afresh.
            SettingCore.langetype = 1;
            SettingCore.Init();
            Assert.Equal("开始", LocalizeCore.Get(5));
        });

    [Fact]
    public void The_first_sprite_of_a_name_wins() =>
        Isolated.Run(static () =>
        {
            var first = new Sprite("a", 1, 1);
            // Assembled as a scene builds it: whole before the manager wakes.
            using (World.Hold())
            {
                var node = new Node("sprites");
                SpriteCollection c = node.AddComponent<SpriteCollection>();
                c.sprites.AddRange([first, new Sprite("a", 2, 2), new Sprite("b", 3, 3)]);
                node.AddComponent<SpriteManager>().spriteDic = c;
            }
            Assert.Same(first, SpriteManager.Instance!.LoadSprite("a", false));
            // Names match by exact case.
            Assert.Null(SpriteManager.Instance.LoadSprite("A", false));
        });

    [Fact]
    public void A_language_particle_shows_picture_25_whatever_its_own_key() =>
        Isolated.Run(static () =>
        {
            string dir = TestTables.UseFreshFolder();
            TestTables.Write(
                dir,
                "Picture",
                "{\"Id\": 25, \"Chinese\": \"tip_cn\", \"English\": \"tip_en\"}, {\"Id\": 3, \"Chinese\": \"x\", \"English\": \"x\"}"
            );
            PictureTable.Init();
            SettingCore.langetype = 1;
            using (World.Hold())
            {
                var node = new Node("sprites");
                SpriteCollection c = node.AddComponent<SpriteCollection>();
                c.sprites.AddRange([new Sprite("tip_en", 4, 4), new Sprite("x", 4, 4)]);
                node.AddComponent<SpriteManager>().spriteDic = c;
            }
            var material = new Material("unlit");
            Node fx = new("fx");
            using (World.Hold())
            {
                fx.AddComponent(new ParticleSystem { Material = material });
                // Row 3 and sprite x both exist, so a lookup by langeKey would succeed and set x;
                // only the fixed row 25 gives tip_en.
                fx.AddComponent(new LanguageParticleMono { langeKey = 3 });
            }
            Assert.Equal("tip_en", material.GetTexture("_MainTex"));
        });
}
