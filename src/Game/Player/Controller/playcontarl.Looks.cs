namespace Harrowdeep.Game;

#pragma warning disable IDE1006, CS8981
// What the player looks like beyond its pose: obstacles made see-through between camera and player, the
// card glow and the shoulder mechanism.
public sealed partial class playcontarl
{
    private static readonly List<RaycastHit> seeThroughHits = new(8);

    /// <summary>Restores every recorded obstacle, then makes see-through the ones the camera ray meets.</summary>
    public void BuildSetFasle()
    {
        foreach (var (name, renderer) in m_ZMeshDic)
            if (!renderer.IsDestroyed && m_ZMDic.TryGetValue(name, out Material? m))
                renderer.Material = m;
        if (_camera == null || m_Pos == null || m_TMm == null)
            return;
        m_CameraPos = _camera.Node.Position - new Vector3(0, 5, 0);
        SeeThroughRay(m_CameraPos, m_Pos.Position, seeThroughHits);
        for (int i = 0; i < seeThroughHits.Count; i++)
        {
            Node hit = seeThroughHits[i].Node;
            if (hit.Tag != ObjTag.Collide)
                continue;
            MeshRenderer? renderer = hit.GetComponent<MeshRenderer>();
            if (renderer == null)
                continue;
            if (!m_ZMDic.ContainsKey(hit.Name))
            {
                m_ZMDic[hit.Name] = renderer.Material;
                m_ZMeshDic[hit.Name] = renderer;
            }
            renderer.Material = m_TMm;
        }
    }

    /// <summary>
    /// The see-through ray from its start to the point on the player: every hit on the way. It reaches the
    /// whole way, since the battle camera stands further off than any fixed length would cover.
    /// </summary>
    public static void SeeThroughRay(Vector3 start, Vector3 target, List<RaycastHit> hits) =>
        Physics.RaycastAll(start, target - start, Vector3.Distance(start, target), hits);

    /// <summary>Colours the player's glow by card type, making the glow of a type on its first use.</summary>
    public void CreateLitFx(string key, int level)
    {
        Color color = key switch
        {
            "1" => Color.FromHex("#FF0000"),
            "2" => Color.FromHex("#FBFF00"),
            "3" => Color.FromHex("#00FF00"),
            "4" => Color.FromHex("#00FFFF"),
            "6" => Color.FromHex("#FF00FF"),
            _ => Color.White,
        };
        if (m_ParDic.TryGetValue(key, out Material? material))
        {
            material.Color = new Color(0, 1, 0);
        }
        else
        {
            Node? glow = Templates.Instantiate("fx/fx_player_glow", Node);
            if (glow == null)
                return;
            glow.LocalPosition = Vector3.Zero;
            MeshRenderer? renderer = glow.ChildCount > 0 ? glow.GetChild(0).GetComponent<MeshRenderer>() : null;
            if (renderer?.Material == null)
                return;
            // Each card type gets a glow of its own colour.
            material = renderer.Material.Clone();
            renderer.Material = material;
            m_ParDic[key] = material;
        }
        material.SetColor("_Color0", color);
    }

    /// <summary>Shows the shoulder mechanism variant: 0 none, 1 default, 2 laser.</summary>
    public void SetAuroraMotion(int id)
    {
        if (id is < 0 or > 2)
            return;
        m_AuroraMechanism[0]?.SetActive(id == 1);
        m_AuroraMechanism[1]?.SetActive(id == 2);
    }
}
