using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

/// <summary>What the prison sets against runners: searchlights, portcullises and rams.</summary>
static class TrapPieces
{
    // The lamp is above the camera, and the mast too thin to hide a runner.
    const float MastHeight = 5.6f;
    const float MastRadius = 0.2f;
    const float SpotRadius = 1.25f;
    const float GateWidth = 3;
    const float GateHeight = 2.4f;
    const float GateLift = 2.9f;
    const float LedgeWidth = 3;

    static readonly Color Alarm = Color.Hex(0xff2e44);
    static readonly Material Light = new(Shader.Transparent, "Light");

    extension(Stage stage)
    {
        /// <summary>A round floor under a turning lamp, whose red beams kill.</summary>
        public Stage Searchlight(float radius, float speed, int beams = 1, float gap = 1.2f)
        {
            var site = stage.Open(gap, 0, 0);
            var middle = new Vector3(0, 0, radius);
            site.Stone(middle, radius);
            site.Draw(middle, DrawMast);
            site.Solid(new CylinderCollider(MastRadius, MastHeight), middle with { Y = MastHeight / 2 });

            var spot = new Vector3(0, -MastHeight, radius - SpotRadius - 0.8f);
            var head = site.Part(
                middle with
                {
                    Y = MastHeight,
                },
                site.Model((spot, beams), m => m.Radially(beams, () => DrawLamp(m, spot)))
            );
            var glare = site.Model((spot, beams), m => m.Radially(beams, () => DrawBeam(m, spot)));
            head.Add("Glare")
                .With(new MeshRenderer(glare, Light) { CastsShadow = false, DrawDistance = Site.PartDrawDistance });
            for (var i = 0; i < beams; i++)
            {
                var lit = Quaternion.FromYaw(360f * i / beams).Turn(spot);
                site.Deadly(new SphereCollider(SpotRadius * 0.75f) { IsTrigger = true }, lit * 0.94f, head);
                site.Deadly(new SphereCollider(SpotRadius * 0.55f) { IsTrigger = true }, lit * 0.65f, head);
            }
            site.Whirl(head, Vector3.Up, speed);
            site.WalkTo(middle with { X = -spot.Z });
            return site.End(radius * 2);
        }

        /// <summary>Killing gates that drop on to a walkway and are wound up again, one after the other.</summary>
        public Stage Portcullises(int count, float speed = 3, float stop = 1.3f, float spacing = 4, float gap = 0)
        {
            var site = stage.Open(gap, 0, 0);
            var length = (count + 1) * spacing;
            site.Walkway(GateWidth, length);
            for (var i = 0; i < count; i++)
            {
                var foot = Row.Spread(i, count, length);
                site.Draw(foot, DrawGateposts);
                var gate = site.Part(foot, site.Model(0, DrawGate));
                var bars = new BoxCollider(new(GateWidth, GateHeight, 0.16f)) { IsTrigger = true };
                site.Deadly(bars, Vector3.Up * GateHeight / 2, gate);
                site.Shuttle(gate, Vector3.Up * GateLift, speed, stop, phase: -i * 0.2f);
            }
            return site.End(length);
        }

        /// <summary>Beams that shoot out of the wall and shove runners off a walkway.</summary>
        public Stage Rams(int count, float spacing = 4, float speed = 3.2f)
        {
            var site = stage.Open(0, 0, 0);
            var (length, size) = ((count + 1) * spacing, new Vector3(TowerPlan.WallDistance + 2, 1.5f, 1.5f));
            site.Walkway(LedgeWidth, length);
            for (var i = 0; i < count; i++)
            {
                var middle = Row.Spread(i, count, length) with { Y = size.Y / 2 + 0.1f };
                site.Draw(middle, m => LiftPieces.DrawSlot(m, size.Z, size.Y));
                var ram = site.Part(
                    middle with
                    {
                        X = -LedgeWidth / 2 - 0.6f - size.X / 2,
                    },
                    site.Model(size, m => DrawRam(m, size))
                );
                site.Reserve(middle, middle + Vector3.Up * size.Y / 2, size.Z / 2);
                site.Avoid(ram.Attach(new BoxCollider(size)));
                site.Shuttle(ram, Vector3.Right * (LedgeWidth + 0.6f), speed, stop: 1, phase: -i * 0.25f);
            }
            return site.End(length);
        }
    }

    static void DrawMast(MeshBuilder m)
    {
        m.Cone(Trim, 0.5f, 0.2f, 0.35f).On(default);
        m.Cone(Iron, 0.15f, MastHeight, 0.06f).On(default).Sides(8);
        m.Sphere(Brass, 0.3f).At(0, MastHeight, 0).Detail(0.7f);
    }

    static void DrawLamp(MeshBuilder m, Vector3 spot)
    {
        var aim = spot.Normalized();
        m.Limb(Iron, aim * 0.35f + Vector3.Forward * 0.2f, aim * 0.55f + Vector3.Forward * 0.2f, 0.38f).Detail(0.8f);
        m.Rod(Brass, aim * 0.6f + Vector3.Forward * 0.2f, aim + Vector3.Forward * 0.2f, 0.4f, 0.48f);
        m.Sphere(new Paint(Alarm) { Glow = 1 }, 0.38f).At(aim * 0.9f + Vector3.Forward * 0.2f).Detail(0.6f);
        m.Disc(new Paint(Alarm) { Glow = 1 }, SpotRadius, SpotRadius - 0.14f).At(spot + Vector3.Up * 0.04f).Sides(24);
    }

    static void DrawBeam(MeshBuilder m, Vector3 spot)
    {
        var lens = spot.Normalized() + Vector3.Forward * 0.2f;
        var height = lens.Y - spot.Y;
        m.Disc(new Paint(Alarm.WithAlpha(0.5f)) { Glow = 1 }, SpotRadius).At(spot + Vector3.Up * 0.03f).Sides(24);
        m.Lathe(new Paint(Alarm.WithAlpha(0.55f)) { Glow = 1 }, (SpotRadius, 0), (0.33f, height))
            .Sides(24)
            .Fade(Alarm.WithAlpha(0.25f))
            .At(spot)
            .Warped(p => p with { Z = p.Z + (lens.Z - spot.Z) * (p.Y - spot.Y) / height });
    }

    static void DrawGateposts(MeshBuilder m)
    {
        const float Height = GateLift + GateHeight + 0.3f;
        m.Box(Iron, GateWidth + 0.6f, 0.22f, 0.22f).At(0, Height - 0.2f, 0);
        m.Quad(Gloom, GateWidth - 0.2f, 0.3f).At(0, 0.015f, 0);
        using (m.Mirror())
        using (m.At(GateWidth / 2 + 0.35f, 0, 0))
        {
            m.Box(Bricks(0xb8a8c8, 1.6f), 0.7f, Height + 0.8f, 0.8f).On(0, -0.8f, 0);
            m.RoundedBox(Trim, 0.9f, 1.4f, 1).On(0, -1, 0);
            m.Cone(Slates.Color, 0.8f, 1.1f).Sides(4).Faceted().Turned(0, 45, 0).On(0, Height, 0);
        }
    }

    static void DrawGate(MeshBuilder m)
    {
        const int Bars = 6;
        const float Spike = 0.4f;
        for (var i = 0; i < Bars; i++)
        {
            var x = GateWidth * ((i + 0.5f) / Bars - 0.5f);
            m.Box(TowerTheme.Deadly, 0.09f, GateHeight - Spike, 0.09f).On(x, Spike, 0);
            m.Cone(Color.White, 0, Spike, 0.13f).Sides(4).On(x, 0, 0);
        }
        foreach (var y in (float[])[0.7f, GateHeight - 0.2f])
            m.Box(TowerTheme.Deadly, GateWidth, 0.13f, 0.14f).At(0, y, 0);
    }

    static void DrawRam(MeshBuilder m, Vector3 size)
    {
        var planks = new Paint(Color.Hex(0xc98a50)).Patterned(Pattern.Planks, Timber.Color, 1.5f);
        m.RoundedBox(planks, size - new Vector3(0.2f), 0.15f);
        m.RoundedBox(Finishes.Shiny(0x7f9bd6), 0.7f, size.Y, size.Z, 0.2f).At(size.X / 2 - 0.35f, 0, 0);
        foreach (var x in (float[])[-0.8f, 0.8f])
            m.Box(Iron, 0.2f, size.Y - 0.12f, size.Z - 0.12f).At(x, 0, 0);
    }
}
