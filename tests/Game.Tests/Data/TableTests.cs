/*
 * Turns hand-written table documents into rows and checks what the table classes make of them,
 * both for sound documents and for faulty ones. A test points the text resources at a fresh
 * folder, writes the documents, runs Init on single tables or Table.Init on the whole sequence,
 * and then reads the static list, dic and Find. Those statics outlive a load, so the fault test
 * clears them between its cases.
 */
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Data;

public class TableTests
{
    [Fact]
    public void Rows_map_by_exact_keys_and_missing_cells_keep_their_defaults() =>
        Isolated.Run(static () =>
        {
            string dir = TestTables.UseFreshFolder();
            // Key 2 comes before key 1, so the check on the list shows that document order is kept
            // rather than sorted. Row 1 carries a GetType column, a name that object's own method
            // also has, and must still be mapped.
            TestTables.Write(
                dir,
                "Weapon",
                "{\"Id\": 2, \"FSpeed\": 3, \"Name\": null, \"AtkFloat\": [5, 9]},\n{\"Id\": 1, \"Atk\": 7, \"GetType\": 2}"
            );
            TestTables.Write(dir, "Sound", "{\"Id\": \"12\", \"Name\": \"a\"}, {\"Id\": \"x\", \"Name\": \"b\"}");
            TestTables.Write(dir, "LevelMG", "{\"LevelNum\": 5}, {\"LevelNum\": 1}");
            // With no rows this is still a valid document with an empty ls array, which gives an
            // empty list and not a fault.
            TestTables.Write(dir, "Item", "");
            WeaponTable.Init();
            SoundTable.Init();
            LevelMGTable.Init();
            ItemTable.Init();

            Assert.Equal([2, 1], WeaponTable.list!.ConvertAll(w => w.Id));
            Weapon second = WeaponTable.Find(2)!;
            Assert.Equal(3.0, second.FSpeed);
            Assert.Equal([5, 9], second.AtkFloat!);
            Assert.Null(second.SwordAngel);
            Assert.Equal(0, second.Atk);
            Assert.Equal(2, WeaponTable.Find(1)!.GetType);
            Assert.Null(WeaponTable.Find(3));
            Assert.Equal("a", SoundTable.Find("12")!.Name);
            Assert.Same(LevelMGTable.list![0], LevelMGTable.Find(5));
            Assert.Empty(ItemTable.list!);
            Assert.Null(ItemTable.Find(1));

            // A second load in the same process (a second start) replaces the rows instead of failing.
            TestTables.Write(dir, "Weapon", "{\"Id\": 1, \"Atk\": 9}");
            WeaponTable.Init();
            Assert.Equal(9, WeaponTable.Find(1)!.Atk);
            Assert.Null(WeaponTable.Find(2));
        });

    [Fact]
    public void A_table_fault_names_the_table_and_the_row_and_stops_the_loading() =>
        Isolated.Run(static () =>
        {
            (string doc, string expected)[] cases =
            [
                ("{\"ls\": [\n{\"Id\": 1},\n{\"Id\": 2, \"Speeed\": 1}\n]}", "Speeed"),
                ("{\"ls\": [\n{\"Id\": 1.5}\n]}", "ls[0].Id"),
                ("{\"ls\": [\n{\"Id\": 1, \"Name\": 7}\n]}", "ls[0].Name"),
                ("{\"ls\": [\n{\"Id\": 1, \"Range\": 3000000000}\n]}", "ls[0].Range"),
                ("{\"ls\": [\n{\"Id\": 1, \"AtkMut\": [1, 1e400]}\n]}", "ls[0].AtkMut[1]"),
                ("{\"ls\": [\n{\"Id\": 1, \"Atk\": 1, \"Atk\": 2}\n]}", "ls[0]"),
                ("{\"ls\": [\n{\"Id\": 1},\n{\"Id\": 1}\n]}", "row 1 repeats the key 1"),
                ("{\"rows\": []}", "rows"),
                ("{}", "no \"ls\""),
                ("{\"ls\": [\n{\"Id\": 1,}\n]}", "line 2"),
                ("", "config/Table_Weapon"),
            ];
            foreach ((string doc, string expected) in cases)
            {
                string dir = TestTables.UseFreshFolder();
                foreach (string name in new[] { "Basic", "Basic1", "LevelMG", "Player", "Item" })
                    TestTables.Write(dir, name, "{\"" + (name == "LevelMG" ? "LevelNum" : "Id") + "\": 1}");
                // An empty text writes no file at all, so that case covers a missing resource.
                if (doc.Length > 0)
                    File.WriteAllText(Path.Combine(dir, "Config", "Table_Weapon.json"), doc);
                // Item has a valid document in each case, so an empty dic after the failure shows
                // that loading stopped before it; rows left from an earlier load would spoil that.
                WeaponTable.Clear();
                ItemTable.Clear();

                TableLoadException e = Assert.Throws<TableLoadException>(Table.Init);
                Assert.StartsWith("Table Weapon: ", e.Message, StringComparison.Ordinal);
                Assert.Contains(expected, e.Message, StringComparison.Ordinal);
                Assert.Equal("Weapon", e.TableName);
                // Tables before the fault loaded; tables after it did not.
                Assert.Single(PlayerTable.list!);
                Assert.Empty(ItemTable.dic);
                PlayerTable.Clear();
                BasicTable.Clear();
                Basic1Table.Clear();
                LevelMGTable.Clear();
            }

            // A resource that is there but cannot be read (here a folder where the file was) is a table fault too.
            string folder = TestTables.UseFreshFolder();
            string file = Path.Combine(folder, "Config", "Table_Weapon.json");
            File.WriteAllText(file, "{\"ls\": []}");
            Assert.True(TextAssets.Has("config/Table_Weapon"));
            File.Delete(file);
            Directory.CreateDirectory(file);
            TableLoadException unreadable = Assert.Throws<TableLoadException>(WeaponTable.Init);
            Assert.Contains("cannot be read", unreadable.Message, StringComparison.Ordinal);
        });
}
