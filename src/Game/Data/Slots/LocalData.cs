using System.Text.Json;
using Harrowdeep.Engine;

namespace Harrowdeep.Game;

/// <summary>
/// The three run save slots, kept as one document under "LocalDataInfo": written from the pause menu,
/// emptied again when the run that saved into a slot ends in death.
/// </summary>
public static class LocalData
{
    public const string SaveKey = "LocalDataInfo";
    public const int SlotCount = 3;

    /// <summary>The slot that belongs to the current run, -1 for none.</summary>
    public static int loadDataIndex = -1;

    public static List<LocalDataInfo> localDataInfos = new(SlotCount);

    /// <summary>The slot chosen for loading; the run set-up takes the skill power from it.</summary>
    public static LocalDataInfo? readinfo;

    /// <summary>Reloads the slots from the store; a damaged document is mended to three slots and its text kept aside.</summary>
    public static void Init()
    {
        localDataInfos = new List<LocalDataInfo>(SlotCount);
        string text = Preferences.GetString(SaveKey);
        Log.Info("Run slots: " + (string.IsNullOrEmpty(text) ? "none saved" : text));
        if (string.IsNullOrEmpty(text))
        {
            for (int i = 0; i < SlotCount; i++)
                localDataInfos.Add(new LocalDataInfo());
            return;
        }

        var faults = new List<string>();
        Read(text, faults);
        Mend(faults);
        if (faults.Count > 0)
        {
            // The original stays beside the mended slots until the next damaged load replaces it.
            Preferences.SetString(SaveKey + UserData.DamagedSuffix, text);
            Log.Warning(
                "The saved run slots were damaged and have been mended (original kept under \""
                    + SaveKey
                    + UserData.DamagedSuffix
                    + "\"): "
                    + string.Join("; ", faults)
            );
        }
    }

    /// <summary>Writes a snapshot of the current run into a slot and stores all three.</summary>
    public static void SaveData(int id, bool save)
    {
        if (id < 0 || id >= localDataInfos.Count)
        {
            Log.Error("Run slot " + id + " does not exist; nothing was saved");
            return;
        }
        var power = new List<double>(SkillCore.skillDatas.Count);
        for (int i = 0; i < SkillCore.skillDatas.Count; i++)
            power.Add(SkillCore.skillDatas[i].pneed);
        Vector3 pos = PlayerCtrl.GetRealPos();
        localDataInfos[id] = new LocalDataInfo
        {
            isSave = save,
            spawncount = EnemyManager.spawncount,
            killcount = PlayerCtrl.killenemy,
            skillPower = power,
            SLEVEL = LevelSmoething._level,
            spawnboss = EnemyManager.spawnboss,
            posx = (int)pos.X,
            posz = (int)pos.Z,
            ammoexp = [],
            atkexp = [],
            fspeedexp = [],
            changeexp = [],
            rangeexp = [],
        };
        var doc = new LocalDataBase { localDataInfos = localDataInfos };
        Preferences.SetString(SaveKey, JsonCore.ToJson(doc)!);
    }

    /// <summary>The run's player died: the slot it saved into is empty again.</summary>
    public static void PlayDie()
    {
        if (loadDataIndex >= 0)
            SaveData(loadDataIndex, false);
    }

    public static LocalDataInfo GetLocalDataInfo(int id) => localDataInfos[id];

    // Slot by slot, so one damaged slot costs only itself.
    private static void Read(string text, List<string> faults)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text);
            if (
                doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty(nameof(LocalDataBase.localDataInfos), out JsonElement slots)
                || slots.ValueKind != JsonValueKind.Array
            )
            {
                faults.Add("the document holds no list of slots");
                return;
            }
            int index = 0;
            foreach (JsonElement slot in slots.EnumerateArray())
            {
                var slotFaults = new List<string>();
                LocalDataInfo info =
                    slot.ValueKind == JsonValueKind.Object
                        ? SaveReader.Read<LocalDataInfo>(slot.GetRawText(), slotFaults)
                        : Noted(new LocalDataInfo(), "is not a slot", slotFaults);
                foreach (string f in slotFaults)
                    faults.Add("slot " + index + " " + f);
                localDataInfos.Add(info);
                index++;
            }
        }
        catch (JsonException e)
        {
            faults.Add("the text is not JSON (" + e.Message.Split(" Path:")[0] + ")");
        }
    }

    // Values no run can have written: a count of slots other than three, negative counts.
    private static void Mend(List<string> faults)
    {
        if (localDataInfos.Count != SlotCount)
            faults.Add("the document held " + localDataInfos.Count + " slots");
        if (localDataInfos.Count > SlotCount)
            localDataInfos.RemoveRange(SlotCount, localDataInfos.Count - SlotCount);
        while (localDataInfos.Count < SlotCount)
            localDataInfos.Add(new LocalDataInfo());
        for (int i = 0; i < localDataInfos.Count; i++)
        {
            LocalDataInfo s = localDataInfos[i];
            if (s.killcount < 0 || s.spawncount < 0 || s.SLEVEL < 0)
            {
                faults.Add("slot " + i + " held a negative count");
                s.killcount = Math.Max(0, s.killcount);
                s.spawncount = Math.Max(0, s.spawncount);
                s.SLEVEL = Math.Max(0, s.SLEVEL);
            }
        }
    }

    private static T Noted<T>(T value, string fault, List<string> faults)
    {
        faults.Add(fault);
        return value;
    }
}
