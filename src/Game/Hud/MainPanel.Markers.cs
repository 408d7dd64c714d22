namespace Harrowdeep.Game;

// The HUD's markers in the battle: the aim marker over the auto-aim target and the boss-chest arrows.
public sealed partial class MainPanel
{
    /// <summary>The aim-marker height entry for targets whose names carry no number.</summary>
    public const int NoNumberEntry = 21;

    public void ShowFireTarget()
    {
        EnemyObj? target = AutoAim.Instance.m_CurTarget;
        if (m_FireTargetSym == null || target == null)
            return;
        Node marker = m_FireTargetSym.Node;
        marker.SetActive(true);
        Vector3 p = GetEnemyScreenPosition(target.gameObject);
        if (ReferenceEquals(target, m_LastEnemy))
        {
            m_TargetMoveTween = marker.RetweenLocalPosition(m_TargetMoveTween, p, 0.05f);
        }
        else
        {
            marker.LocalPosition = p;
        }
        m_LastEnemy = target;
    }

    public void HideFireTarget() => m_FireTargetSym?.Node.SetActive(false);

    /// <summary>The canvas position of a target, raised by the aim-marker height its name's number picks.</summary>
    public Vector3 GetEnemyScreenPosition(Node target)
    {
        int n = GetNumInString(target.Name);
        int index = n == -1 ? NoNumberEntry : n;
        List<float> heights = EnemyManager.centerOffsetY;
        float h = index >= 0 && index < heights.Count ? heights[index] : heights[NoNumberEntry];
        return CanvasPoint(target.Position + new Vector3(0, h, 0));
    }

    /// <summary>The decimal digits of a text as one integer, or -1 when it has none.</summary>
    public static int GetNumInString(string str)
    {
        int value = 0;
        bool any = false;
        foreach (char c in str)
        {
            if (c is < '0' or > '9')
                continue;
            any = true;
            value = unchecked(value * 10 + (c - '0'));
        }
        return any ? value : -1;
    }

    /// <summary>Arrows stop this far short of a chest inside the circle, and the circle this far inside the canvas.</summary>
    public const float ArrowMargin = 10;

    /// <summary>Points one arrow at each dropped boss chest, as many as there are arrows.</summary>
    public void UpdateChestIndicators()
    {
        for (int i = 0; i < m_ChestIndicators.Count; i++)
            m_ChestIndicators[i].Enabled = false;
        List<ItemObj> chests = ChestCore.Instance.m_BossChest;
        int n = Math.Min(m_ChestIndicators.Count, chests.Count);
        if (n == 0)
            return;
        Vector2 size = HudScreen.CanvasSize(gameObject);
        // Half the canvas's shorter side keeps every arrow on screen at any window shape.
        float r = MathF.Min(size.X, size.Y) / 2 - ArrowMargin;
        for (int j = 0; j < n; j++)
        {
            Image arrow = m_ChestIndicators[j];
            arrow.Enabled = true;
            Vector3 p = CanvasPoint(chests[j].transform.Position);
            (Vector3 pos, float angle) = ArrowPlace(new Vector2(p.X, p.Y), r);
            arrow.Node.LocalPosition = pos;
            arrow.Node.LocalEuler = new Vector3(0, 0, angle);
        }
    }

    /// <summary>
    /// Where an arrow for a chest at canvas point p goes: on the circle of radius r when the chest lies
    /// beyond it, else 10 units short of the chest; turned from the x axis toward the chest, in degrees.
    /// </summary>
    public static (Vector3 Position, float Angle) ArrowPlace(Vector2 p, float r)
    {
        float len = p.Length();
        if (len <= 0)
            return (Vector3.Zero, 0);
        Vector2 dir = p / len;
        float d = len > r ? r : len - ArrowMargin;
        float angle = MathF.Atan2(dir.Y, dir.X) * 180 / MathF.PI;
        return (new Vector3(dir.X * d, dir.Y * d, 0), angle);
    }
}
