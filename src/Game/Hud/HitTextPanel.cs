namespace Harrowdeep.Game;

/// <summary>
/// The floating numbers of combat: eight pools of labels, one per kind of text, each reused in turn so that
/// a hit costs no more than the string of its value.
/// </summary>
public sealed partial class HitTextPanel : HudBase
{
    /// <summary>Labels per kind; the oldest is taken again once all have been used.</summary>
    public const int PoolSize = 20;

    /// <summary>Where the copies wait until their first turn.</summary>
    public static readonly Vector3 Parked = new(10000, 10000, 0);

    /// <summary>The kinds with pools of their own, as callers name them.</summary>
    public const string Miss = "Miss";
    public const string Dead = "Dead";
    public const string Por = "Por";
    public const string Frie = "Frie";
    public const string LiFrie = "LiFrie";
    public const string YeFrie = "YeFrie";

    public readonly List<HitEffect> hitEffects = new(PoolSize);
    public int hitindex;
    public readonly List<HitEffect> hitcrit = new(PoolSize);
    public int critindex;
    public readonly List<HitEffect> describe = new(PoolSize);
    public int describeindex;
    public readonly List<HitEffect> deadList = new(PoolSize);
    public int deadindex;
    public readonly List<HitEffect> porList = new(PoolSize);
    public int porindex;
    public readonly List<HitEffect> frieList = new(PoolSize);
    public int frieindex;
    public readonly List<HitEffect> lifrieList = new(PoolSize);
    public int lifrieindex;
    public readonly List<HitEffect> yefrieList = new(PoolSize);
    public int yefrieindex;

    /// <summary>The label templates in pool order.</summary>
    public static readonly string[] LabelNodes =
    [
        "effect",
        "effectcrit",
        "describe",
        "deadtext",
        "portext",
        "frietext",
        "lifrietext",
        "yefrietext",
    ];

    public override void BindElement()
    {
        base.BindElement();
        Node parent = Find("base") ?? transform!;
        List<HitEffect>[] pools = [hitEffects, hitcrit, describe, deadList, porList, frieList, lifrieList, yefrieList];
        for (int k = 0; k < LabelNodes.Length; k++)
        {
            Node? template = Find(LabelNodes[k]);
            if (template == null)
            {
                Log.Error("HitTextPanel: the template lacks the label " + LabelNodes[k]);
                continue;
            }
            List<HitEffect> pool = pools[k];
            pool.Add(new HitEffect(template));
            for (int i = 1; i < PoolSize; i++)
            {
                Node copy = template.Clone();
                copy.SetParent(parent, true);
                copy.LocalScale = Vector3.One;
                copy.LocalPosition = Parked;
                pool.Add(new HitEffect(copy));
            }
        }
        foreach (HitEffect label in describe)
            if (label.text != null)
                _ = new LanguageText(label.text, DodgeKey, null);
    }

    public override void InitListener() { }

    /// <summary>The language key of the word a dodge shows in place of a number.</summary>
    public const int DodgeKey = 990;

    /// <summary>Shows the value at the screen point of a world position, in the label pool its kind picks.</summary>
    public void ShowText(Vector3 pos, long atk, bool pc, string? text)
    {
        Vector3 p = HudScreen.WorldToScreenPos(gameObject, pos);
        if (text == Miss)
        {
            Next(describe, ref describeindex)?.Pop(p);
            return;
        }
        List<HitEffect> pool;
        if (text == Dead)
            Next(pool = deadList, ref deadindex)?.Show(p, atk);
        else if (text == Por)
            Next(pool = porList, ref porindex)?.Show(p, atk);
        else if (text == Frie)
            Next(pool = frieList, ref frieindex)?.Show(p, atk);
        else if (text == LiFrie)
            Next(pool = lifrieList, ref lifrieindex)?.Show(p, atk);
        else if (text == YeFrie)
            Next(pool = yefrieList, ref yefrieindex)?.Show(p, atk);
        else if (pc)
            Next(pool = hitcrit, ref critindex)?.Show(p, atk);
        else
            Next(pool = hitEffects, ref hitindex)?.Show(p, atk);
    }

    /// <summary>The label whose turn it is, advancing the pool's index round the pool.</summary>
    private static HitEffect? Next(List<HitEffect> pool, ref int index)
    {
        if (pool.Count == 0)
            return null;
        HitEffect label = pool[index];
        index++;
        if (index >= pool.Count)
            index = 0;
        return label;
    }
}
