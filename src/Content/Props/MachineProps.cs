/*
 * Assembles large machines from boxes, prisms and limbs with hand-set proportions. Each method
 * puts the fixed frame in one MeshKit and the lit panels in another for Body and Glow, then adds
 * the piece that blinks or turns as a PropPart, modelled around its own origin so that it moves
 * about its own centre. None of them takes a seed, so equal arguments give the same shape. Heights
 * are mostly fixed numbers that stack on one another, so moving one box means checking those above
 * it.
 */
namespace Harrowdeep.Content;

/// <summary>Mining machines: the toppled drill rig that broke through, and the pad's humming generator.</summary>
public static class MachineProps
{
    /// <summary>A drill rig lying on its side on tracks, its bit crusted with ore; the bit points to +x.</summary>
    public static PropModel DrillRig(Vector3 size, PropPalette p)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        // Here w and d are half extents, whereas Generator uses the same names for the full size.
        float w = size.X * 0.5f,
            d = size.Z * 0.5f;
        // Tracks along x.
        for (int s = -1; s <= 1; s += 2)
        {
            k.Box(
                new Vector3(-w * 0.2f, 0.55f, s * d * 0.65f),
                new Vector3(w * 1.3f, 1.1f, d * 0.55f),
                p.SteelDark,
                0.25f
            );
            // Six cleats step by 0.26w from -0.85w to 0.45w, the two ends of the track, and sit
            // half sunk in its upper face at 1.1.
            for (int i = 0; i < 6; i++)
                k.Box(
                    new Vector3(-w * 0.85f + i * w * 0.26f, 1.12f, s * d * 0.65f),
                    new Vector3(0.2f, 0.08f, d * 0.58f),
                    p.Steel
                );
        }
        // Body and cab.
        k.Box(new Vector3(-w * 0.3f, 1.9f, 0), new Vector3(w * 1.1f, 1.6f, d * 1.5f), p.Hazard, 0.15f);
        k.Box(new Vector3(-w * 0.65f, 3.1f, d * 0.35f), new Vector3(w * 0.5f, 1.0f, d * 0.6f), p.Paint2, 0.1f);
        glow.Box(new Vector3(-w * 0.39f, 3.15f, d * 0.35f), new Vector3(0.06f, 0.5f, d * 0.45f), p.Lamp);
        // The bit: a ribbed cone out front, tipped down into the ground.
        Vector3 baseC = new(w * 0.25f, 1.9f, 0);
        k.Limb(baseC, new Vector3(w * 1.0f, 0.6f, 0), 1.3f, 8, p.Rust, 0.1f);
        for (int i = 1; i < 4; i++)
        {
            // Ribs sit 22, 44 and 66 percent of the way along the bit. Their radius shrinks with
            // it, and the extra 0.12 makes them stand out from the cone: about 1.13, 0.85 and
            // 0.56.
            Vector3 c = Vector3.Lerp(baseC, new Vector3(w * 1.0f, 0.6f, 0), i * 0.22f);
            k.Limb(c, c + new Vector3(0.15f, -0.03f, 0), 1.3f * (1 - i * 0.22f) + 0.12f, 8, p.SteelDark);
        }
        // Ore it dragged up, glowing faintly at the bit.
        var r = new SeededRandom(11);
        for (int i = 0; i < 7; i++)
        {
            Vector3 at = new(w * r.Range(0.4f, 1.0f), 0, r.Range(-d, d) * 0.8f);
            glow.Spike(at, r.Range(0.15f, 0.3f), r.Range(0.5f, 1.1f), 5, p.Ore);
        }
        var model = new PropModel { Body = k.Build("drill rig"), Glow = glow.Build("drill rig ore") };
        var lamp = new MeshKit();
        lamp.Prism(Vector3.Zero, 0.2f, 0.3f, 6, p.Lamp);
        // The beacon stands on the cab roof, at 3.1 + 0.5 = 3.6.
        model.Parts.Add(
            new PropPart(lamp.Build("rig beacon"), new Vector3(-w * 0.65f, 3.6f, d * 0.35f), true, Blink: 0.9f)
        );
        return model;
    }

    /// <summary>A generator housing with vents and cable runs; its cooling fan turns on top.</summary>
    public static PropModel Generator(Vector3 size, PropPalette p)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        float w = size.X,
            d = size.Z;
        k.Box(new Vector3(0, 0.2f, 0), new Vector3(w, 0.4f, d), p.SteelDark);
        // The housing spans 0.35 to 2.25, so it is sunk 0.05 into the base, and the round collar
        // for the fan starts at its top.
        k.Box(new Vector3(0, 1.3f, 0), new Vector3(w - 0.4f, 1.9f, d - 0.4f), p.Paint2, 0.12f);
        for (int i = 0; i < 5; i++)
            k.Box(
                new Vector3(-w * 0.3f + i * w * 0.15f, 1.3f, -d / 2 + 0.17f),
                new Vector3(w * 0.08f, 1.2f, 0.06f),
                p.SteelDark
            );
        glow.Box(new Vector3(w * 0.3f, 1.7f, -d / 2 + 0.18f), new Vector3(0.5f, 0.25f, 0.05f), p.Lamp);
        k.Prism(new Vector3(0, 2.25f, 0), MathF.Min(w, d) * 0.32f, 0.25f, 10, p.Steel);
        // Cables trailing off to the pad.
        k.Limb(new Vector3(w / 2 - 0.3f, 0.6f, 0), new Vector3(w / 2 + 0.6f, 0.05f, 0.5f), 0.09f, 5, p.HazardDark);
        var model = new PropModel { Body = k.Build("generator"), Glow = glow.Build("generator panel") };
        var fan = new MeshKit();
        for (int b = 0; b < 4; b++)
        {
            fan.At(Vector3.Zero, new Vector3(0, b * 90, 0));
            // A blade runs from 0.01 to 0.29 of the smaller side, just inside the collar's radius
            // of 0.32, so the turning fan doesn't overhang it.
            fan.Box(
                new Vector3(0, 0.05f, MathF.Min(w, d) * 0.15f),
                new Vector3(0.3f, 0.05f, MathF.Min(w, d) * 0.28f),
                p.Pale
            );
        }
        fan.Reset();
        fan.Prism(Vector3.Zero, 0.18f, 0.12f, 6, p.SteelDark);
        model.Parts.Add(new PropPart(fan.Build("generator fan"), new Vector3(0, 2.5f, 0), false, Spin: 220));
        return model;
    }

    /// <summary>A mine headframe: braced legs over the shaft and the winding wheel turning at the top.</summary>
    public static PropModel HeadFrame(PropPalette p, float height)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        k.Box(new Vector3(0, 0.4f, 0), new Vector3(6, 0.8f, 6), p.SteelDark, 0.1f);
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sz = -1; sz <= 1; sz += 2)
            k.Limb(
                new Vector3(sx * 2.5f, 0.8f, sz * 2.5f),
                new Vector3(sx * 0.9f, height, sz * 0.6f),
                0.22f,
                5,
                p.Rust
            );
        for (int i = 1; i < 4; i++)
        {
            // Braces sit at quarter heights: a height of 12 puts them at 3.6, 6.4 and 9.2. One
            // half-width serves both x and z, narrowing towards 0.8, which lies between the legs'
            // top offsets of 0.9 and 0.6, so the ends fall close to the legs on both axes.
            float y = 0.8f + i * (height - 0.8f) / 4,
                s = 2.5f - (2.5f - 0.8f) * i / 4;
            k.Box(new Vector3(0, y, s), new Vector3(s * 2, 0.16f, 0.16f), p.Rust);
            k.Box(new Vector3(0, y, -s), new Vector3(s * 2, 0.16f, 0.16f), p.Rust);
        }
        // A back brace leaning in, as every headframe has, and the engine house at its foot.
        k.Limb(new Vector3(0, 0.8f, -7), new Vector3(0, height * 0.85f, -0.8f), 0.3f, 5, p.Rust);
        k.Box(new Vector3(0, 1.8f, -8.5f), new Vector3(5, 3.6f, 4), p.Paint1, 0.1f);
        glow.Box(new Vector3(0, 2.2f, -6.48f), new Vector3(3.2f, 0.6f, 0.05f), p.Lamp);
        k.Box(new Vector3(0, height + 0.2f, 0), new Vector3(2.4f, 0.4f, 1.6f), p.SteelDark);
        var model = new PropModel { Body = k.Build("headframe"), Glow = glow.Build("headframe lamps") };
        var wheel = new MeshKit();
        // The wheel is built lying flat around y. The part's 90 degree tilt about z stands it
        // upright with its axle along x, in line with the back brace.
        wheel.Prism(new Vector3(0, -0.15f, 0), 1.8f, 0.3f, 12, p.Steel, 1, true);
        wheel.Prism(new Vector3(0, -0.25f, 0), 0.35f, 0.5f, 6, p.SteelDark);
        for (int s = 0; s < 6; s++)
        {
            float a = s * MathF.PI / 3;
            // Six spokes, 60 degrees apart, stop at 1.7, just inside the rim's 1.8.
            wheel.Limb(
                Vector3.Zero,
                new Vector3(MathF.Sin(a) * 1.7f, 0.16f, MathF.Cos(a) * 1.7f),
                0.08f,
                4,
                p.SteelDark
            );
        }
        model.Parts.Add(
            new PropPart(
                wheel.Build("headframe wheel"),
                new Vector3(0, height + 1.6f, 0),
                false,
                Spin: 70,
                Tilt: new Vector3(0, 0, 90)
            )
        );
        return model;
    }
}
