/*
 * Builds a whole shuttle from its footprint, in one pass over two kits: one for the lit body, one
 * for the cockpit glass and engine nozzles. Widths and lengths scale with half of size.X and
 * size.Z, while heights are fixed steps above the belly and size.Y is not read. Both kits are
 * built into the PropModel first, then two blinking wing lamps are hung on it as parts, since a
 * part can blink and the fixed glow mesh has no such setting. The nose points to +z, so engines
 * and ramp are at -z.
 */
namespace Harrowdeep.Content;

/// <summary>A parked drop shuttle: a wedge hull on landing legs, swept wings and two idling engines.</summary>
public static class ShuttleProps
{
    /// <summary>The shuttle lies nose toward +z within its footprint.</summary>
    public static PropModel DropShuttle(Vector3 size, PropPalette p)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        float w = size.X * 0.5f,
            l = size.Z * 0.5f;
        // Height of the hull's underside over the ground. The other heights stack on it, so the
        // back of the hull tops out at 1.1 + 2.2 = 3.3 for any size; raising it lifts hull, wings
        // and pods together and stretches the legs.
        float belly = 1.1f;
        // The hull: a faceted wedge, broad at the back, pointed at the nose.
        Vector3[] hull =
        [
            new(-w * 0.55f, belly, -l * 0.85f),
            new(w * 0.55f, belly, -l * 0.85f),
            new(-w * 0.5f, belly + 2.2f, -l * 0.8f),
            new(w * 0.5f, belly + 2.2f, -l * 0.8f),
            new(-w * 0.42f, belly, l * 0.45f),
            new(w * 0.42f, belly, l * 0.45f),
            new(-w * 0.3f, belly + 1.7f, l * 0.4f),
            new(w * 0.3f, belly + 1.7f, l * 0.4f),
            new(0, belly + 0.3f, l * 0.98f),
            new(0, belly + 1.0f, l * 0.9f),
        ];
        k.Hull(new Vector3(0, belly + 1, 0), hull, p.Pale);
        // Cockpit glass and a dorsal spine.
        glow.Hull(
            new Vector3(0, belly + 1.6f, l * 0.55f),
            [
                new(-w * 0.22f, belly + 1.55f, l * 0.38f),
                new(w * 0.22f, belly + 1.55f, l * 0.38f),
                new(0, belly + 1.05f, l * 0.82f),
                new(-w * 0.15f, belly + 1.8f, l * 0.2f),
                new(w * 0.15f, belly + 1.8f, l * 0.2f),
            ],
            p.Lamp
        );
        k.Box(new Vector3(0, belly + 2.3f, -l * 0.3f), new Vector3(0.5f, 0.4f, l * 0.9f), p.Paint1, 0.05f);
        // Swept wings with hazard-striped tips.
        for (int s = -1; s <= 1; s += 2)
        {
            // s mirrors the wing about x = 0. The front edge sweeps from -0.1 l at the root to
            // -0.75 l at the tip, and the thickness halves from 0.4 to 0.2.
            k.Hull(
                new Vector3(s * w * 0.8f, belly + 0.9f, -l * 0.4f),
                [
                    new(s * w * 0.45f, belly + 0.7f, -l * 0.1f),
                    new(s * w * 0.45f, belly + 1.1f, -l * 0.1f),
                    new(s * w * 0.45f, belly + 0.7f, -l * 0.8f),
                    new(s * w * 0.45f, belly + 1.1f, -l * 0.8f),
                    new(s * w * 1.0f, belly + 0.8f, -l * 0.75f),
                    new(s * w * 1.0f, belly + 1.0f, -l * 0.75f),
                    new(s * w * 1.0f, belly + 0.8f, -l * 0.95f),
                    new(s * w * 1.0f, belly + 1.0f, -l * 0.95f),
                ],
                p.Steel
            );
            k.Box(new Vector3(s * w * 0.97f, belly + 1.05f, -l * 0.85f), new Vector3(0.12f, 0.9f, 0.7f), p.Hazard);
            // Engine pods at the back, their nozzles glowing.
            Vector3 pod = new(s * w * 0.38f, belly + 0.9f, -l * 0.8f);
            k.Limb(pod + new Vector3(0, 0, 1.4f), pod, 0.55f, 8, p.SteelDark, 0.85f);
            glow.Disc(pod - new Vector3(0, 0, 0.02f), 0.4f, 8, p.Lamp);
            // A disc lies flat by default, so a quarter turn about x stands it upright across the
            // pod's end. The 0.02 step backwards keeps it from sharing a plane with that end.
            glow.At(pod - new Vector3(0, 0, 0.02f), new Vector3(-90, 0, 0));
            glow.Disc(Vector3.Zero, 0.4f, 8, p.Lamp);
            // Needed inside the loop: the next pass gives its pod position in model coordinates,
            // which a placement left over from this pod would shift.
            glow.Reset();
        }
        // Landing legs and pads.
        foreach (
            Vector3 leg in (Vector3[])
                [new(-w * 0.5f, 0, -l * 0.55f), new(w * 0.5f, 0, -l * 0.55f), new(0, 0, l * 0.55f)]
        )
        {
            // The foot stands outside the top of the leg, which leans in to 0.7 of x and 0.8 of z
            // and ends 0.2 above the belly, inside the hull. The front leg meets it at 0.44 l,
            // just short of 0.45 l where the flat underside ends.
            k.Limb(
                leg + new Vector3(0, 0.1f, 0),
                new Vector3(leg.X * 0.7f, belly + 0.2f, leg.Z * 0.8f),
                0.13f,
                5,
                p.SteelDark
            );
            k.Prism(leg, 0.45f, 0.15f, 6, p.SteelDark);
        }
        // A ramp down the back with cargo spilling onto the pad.
        k.Quad(
            new(-w * 0.3f, belly + 0.1f, -l * 0.85f),
            new(w * 0.3f, belly + 0.1f, -l * 0.85f),
            new(w * 0.3f, 0.05f, -l * 0.98f),
            new(-w * 0.3f, 0.05f, -l * 0.98f),
            p.Hazard,
            new Vector3(0, belly + 2, -l * 0.5f)
        );
        var model = new PropModel { Body = k.Build("drop shuttle"), Glow = glow.Build("drop shuttle lights") };
        var nav = new MeshKit();
        nav.Ball(Vector3.Zero, new Vector3(0.16f), 5, 2, p.Lamp, p.Lamp);
        // One small mesh, centred on its own origin, serves both wing tips; the position of each
        // part puts it in place.
        Mesh lamp = nav.Build("shuttle wing lamp");
        model.Parts.Add(new PropPart(lamp, new Vector3(-w * 1.0f, belly + 1.15f, -l * 0.95f), true, Blink: 1.1f));
        // The cycle is the same 1.1 seconds as on the other wing, and the phase of 0.5 keeps the
        // two lamps out of step.
        model.Parts.Add(
            new PropPart(lamp, new Vector3(w * 1.0f, belly + 1.15f, -l * 0.95f), true, Blink: 1.1f, Phase: 0.5f)
        );
        return model;
    }
}
