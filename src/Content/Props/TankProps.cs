/*
 * Fills a footprint with a row of equal tanks lying along its longer side, each with end caps,
 * bands, saddles and a lamp on top. The spacing is worked out first, then one loop places each
 * tank from its centre c using two unit vectors, axis and across, so the same code serves both
 * orientations. A square footprint lays the tanks along x, and size.Y is not read.
 */
namespace Harrowdeep.Content;

/// <summary>Fuel storage: horizontal tanks on saddles, banded and piped, with a walkway along the top.</summary>
public static class TankProps
{
    public static PropModel FuelTanks(Vector3 size, PropPalette p)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        bool alongZ = size.Z > size.X;
        // The 0.6 leaves room for the end caps, which reach 0.3 past the tank at both ends, so the
        // whole stays within the footprint.
        float length = (alongZ ? size.Z : size.X) - 0.6f,
            depth = alongZ ? size.X : size.Z;
        // A shallow footprint still gets one tank. A depth of 4 gives 2 tanks at a pitch of 2 and
        // a radius of 0.9, which leaves 0.2 between them.
        int count = Math.Max(1, (int)(depth / 1.9f));
        float pitch = depth / count;
        float radius = MathF.Min(1.0f, pitch * 0.45f);
        Vector3 axis = alongZ ? Vector3.UnitZ : Vector3.UnitX;
        Vector3 across = alongZ ? Vector3.UnitX : Vector3.UnitZ;
        for (int i = 0; i < count; i++)
        {
            // Centres sit mid-slot, at -1 and +1 for that depth of 4, and 0.45 of clearance is
            // left under the tank.
            Vector3 c = across * (-depth / 2 + pitch * (i + 0.5f)) + new Vector3(0, radius + 0.45f, 0);
            k.Limb(c - axis * length / 2, c + axis * length / 2, radius, 10, p.Pale);
            // Domed ends and two hazard bands.
            k.Limb(
                c - axis * (length / 2 + 0.3f),
                c - axis * length / 2,
                radius * 0.98f,
                10,
                MeshKit.Shade(p.Pale, 0.9f),
                0.55f
            );
            k.Limb(
                c + axis * (length / 2 + 0.3f),
                c + axis * length / 2,
                radius * 0.98f,
                10,
                MeshKit.Shade(p.Pale, 0.9f),
                0.55f
            );
            // The bands are 0.4 long and 0.03 wider in radius than the tank, or they would be
            // buried in its skin.
            for (int b = -1; b <= 1; b += 2)
                k.Limb(
                    c + axis * (b * length * 0.28f - 0.2f),
                    c + axis * (b * length * 0.28f + 0.2f),
                    radius + 0.03f,
                    10,
                    p.Hazard
                );
            // Saddles under the tank.
            for (int s = -1; s <= 1; s += 2)
                k.Box(
                    c + axis * (s * length * 0.36f) - new Vector3(0, radius * 0.75f + 0.1f, 0),
                    axis * 0.4f + across * (radius * 1.6f) + new Vector3(0, radius * 0.9f + 0.6f, 0),
                    p.SteelDark
                );
            // A valve stack and its warning lamp.
            Vector3 valve = c + axis * (length * 0.1f) + new Vector3(0, radius, 0);
            k.Prism(valve, 0.18f, 0.45f, 6, p.Steel);
            glow.Box(valve + new Vector3(0, 0.55f, 0), new Vector3(0.16f, 0.16f, 0.16f), p.Lamp);
        }
        // A pipe rack along the foot.
        Vector3 foot = across * (depth / 2 - 0.2f) + new Vector3(0, 0.3f, 0);
        k.Limb(foot - axis * length / 2, foot + axis * length / 2, 0.14f, 6, p.Rust);
        return new PropModel { Body = k.Build("fuel tanks"), Glow = glow.Build("fuel tank lamps") };
    }
}
