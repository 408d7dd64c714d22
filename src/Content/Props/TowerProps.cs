namespace Harrowdeep.Content;

/// <summary>The pad's control tower: a braced shaft, a lit cab, and a radar dish that never stops turning.</summary>
public static class TowerProps
{
    public static PropModel ControlTower(Vector3 size, PropPalette p)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        float w = size.X,
            d = size.Z,
            h = size.Y;
        // Plinth, shaft and bracing legs.
        k.Box(new Vector3(0, 0.5f, 0), new Vector3(w, 1f, d), p.SteelDark, 0.1f);
        k.Box(new Vector3(0, 0.5f + h * 0.3f, 0), new Vector3(w * 0.5f, h * 0.6f, d * 0.5f), p.Steel, 0.08f);
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sz = -1; sz <= 1; sz += 2)
            k.Limb(
                new Vector3(sx * w * 0.45f, 1f, sz * d * 0.45f),
                new Vector3(sx * w * 0.22f, h * 0.62f, sz * d * 0.22f),
                0.16f,
                5,
                p.Hazard
            );
        // The cab: wider than the shaft, its windows a band of warm light.
        float cab = h * 0.62f;
        k.Box(new Vector3(0, cab + 0.2f, 0), new Vector3(w * 0.86f, 0.4f, d * 0.86f), p.SteelDark);
        k.Prism(new Vector3(0, cab + 0.4f, 0), w * 0.52f, 1.6f, 8, p.Steel, 0.86f);
        glow.Prism(new Vector3(0, cab + 0.85f, 0), w * 0.51f, 0.7f, 8, p.Lamp, 0.93f, false);
        k.Prism(new Vector3(0, cab + 2.0f, 0), w * 0.48f, 0.35f, 8, p.Paint1, 0.7f);
        // A mast for the dish and a beacon on top.
        k.Limb(new Vector3(0, cab + 2.3f, 0), new Vector3(0, h, 0), 0.12f, 5, p.SteelDark);
        var model = new PropModel { Body = k.Build("control tower"), Glow = glow.Build("control tower windows") };
        model.Parts.Add(new PropPart(RadarDish(p), new Vector3(0, cab + 2.45f, 0), false, Spin: 40));
        var beacon = new MeshKit();
        beacon.Ball(Vector3.Zero, new Vector3(0.28f), 6, 3, p.Lamp, p.Lamp);
        model.Parts.Add(new PropPart(beacon.Build("tower beacon"), new Vector3(0, h + 0.2f, 0), true, Blink: 1.4f));
        return model;
    }

    /// <summary>A dish on an arm, turning about its foot.</summary>
    public static Mesh RadarDish(PropPalette p)
    {
        var k = new MeshKit();
        k.Prism(Vector3.Zero, 0.35f, 0.3f, 6, p.SteelDark);
        k.Limb(new Vector3(0, 0.3f, 0), new Vector3(0, 0.9f, 0.3f), 0.1f, 5, p.Steel);
        // The dish: a shallow cone tipped back, rim lit by the key light.
        k.At(new Vector3(0, 1.0f, 0.45f), new Vector3(-60, 0, 0));
        k.Prism(Vector3.Zero, 1.3f, 0.4f, 10, p.Pale, 0.25f);
        k.Limb(new Vector3(0, 0.2f, 0), new Vector3(0, 1.0f, 0), 0.05f, 4, p.SteelDark);
        k.Reset();
        return k.Build("radar dish");
    }
}
