namespace Zyr.Bake.Isometric;

/// <summary>The parts that buildings are made of. A door is about 20 units high, a storey 30, and a town plot 130 square.</summary>
public static class Architecture
{
    /// <summary>The plot a building stands on: trodden earth in the first band, a paved platform later.</summary>
    /// <returns>The middle of its surface.</returns>
    public static Model Terrace(this Model at, float width, float depth)
    {
        if (at.Band == 1)
            return at.Patch(width + 10, depth + 10, at.Style.Floor);
        at.Box(width, depth, 3, at.Style.Wall.Toned(-0.1f)).Box(width + 1, depth + 1, 1, at.Style.Trim);
        return at.Box(width - 7, depth - 7, 4.2f, at.Style.Floor);
    }

    public static Block Hall(this Model at, float width, float depth, float height, Material? wall = null) =>
        new Block(at, width, depth, height, wall ?? at.Style.Wall).Raise();

    /// <summary>A round tower, or with 8 sides an octagonal one. A square tower is a tall <see cref="Hall"/>.</summary>
    public static Block Tower(this Model at, float radius, float height, Material? wall = null, int sides = 28) =>
        new Block(at, 2 * radius, 2 * radius, height, wall ?? at.Style.Wall, sides).Raise();

    /// <summary>A battlemented wall between two points.</summary>
    public static Block Rampart(this Model at, Vector2 from, Vector2 to, float height, float thickness = 13)
    {
        var (middle, run) = ((from + to) / 2, to - from);
        return at.At(middle.X, middle.Y).Turn(float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)))
            .Hall(run.Length(), thickness, height).Buttress(height / 3).Battlements();
    }

    /// <summary>A tall portal with a great arched door.</summary>
    public static Block Gatehouse(this Model at, float width, float depth, float height)
    {
        var gate = at.Hall(width, depth, height).Frieze().Battlements();
        gate.Left.Arch(width * 0.62f, height * 0.74f, at.Style.Accent.Smooth());
        gate.Left.At(0, 0.6f).Arch(width * 0.44f, height * 0.6f, Material.DarkWood);
        return gate;
    }

    /// <summary>A dome on a low drum.</summary>
    /// <returns>Its tip, for a <see cref="Finial"/> or a flag.</returns>
    public static Model Dome(this Model at, float radius, Material? material = null)
    {
        (float Radius, float Z)[] curve =
        [
            (0.94f, 0), (1, 0.16f), (1, 0.34f), (0.94f, 0.54f), (0.81f, 0.74f), (0.62f, 0.92f), (0.38f, 1.07f), (0.16f, 1.18f), (0, 1.28f),
        ];
        var drum = radius * 0.25f;
        return at.Lathe(at.Style.Trim, (radius * 0.96f, 0), (radius * 0.96f, drum - 1.5f), (radius + 1, drum - 1), (radius + 1, drum),
            (0, drum))
            .Lathe((material ?? at.Style.Roof) with { Pattern = Pattern.Ribs }, [.. curve.Select(p => (p.Radius * radius, p.Z * radius))]);
    }

    public static void Finial(this Model at) => at.Lathe(Material.Gold, (1, -2), (0.8f, 1), (2.2f, 3), (0.8f, 5), (0, 10));

    /// <summary>A pointed opening in a frame, on the wall that the place faces out of.</summary>
    public static void Arch(this Model at, float width, float height, Material? filling = null)
    {
        at.At(0, -1).Slab(1.7f, at.Style.Trim, Pointed(width + 2.6f, height + 1.8f));
        at.Slab(0.85f, filling ?? Material.Shade, Pointed(width, height));

        static (float, float)[] Pointed(float width, float height)
        {
            (float X, float Drop)[] half = [(0.5f, 0.7f), (0.46f, 0.48f), (0.35f, 0.29f), (0.19f, 0.13f)];
            return
            [
                (-width / 2, 0), (width / 2, 0), .. half.Select(p => (p.X * width, height - p.Drop * width)), (0, height),
                .. Enumerable.Reverse(half).Select(p => (-p.X * width, height - p.Drop * width)),
            ];
        }
    }

    /// <summary>A striped sunshade on two poles, reaching out from the wall that the place faces out of.</summary>
    public static void Awning(this Model at, float width, float reach, float height, Material? cloth = null)
    {
        (float Y, float Z)[] sag = [(0, height), (reach / 2, height * 0.84f), (reach, height * 0.76f), (reach + 0.4f, height * 0.76f - 3)];
        at.Sheet((cloth ?? at.Style.Cloth).Striped(),
            [.. sag.Select(p => new Vector3[] { new(-width / 2, p.Y, p.Z), new(width / 2, p.Y, p.Z) })]);
        foreach (var x in (float[])[1 - width / 2, width / 2 - 1])
            at.At(x, reach - 1).Cylinder(0.9f, height * 0.76f, Material.DarkWood);
    }

    /// <summary>A latticed wooden bay window.</summary>
    public static void Balcony(this Model at, float width = 16) =>
        at.At(0, 2).Hall(width, 6, 13, Material.Wood).Windows(5.5f, z: 4, height: 5).Roof(4, at.Style.Accent);

    /// <summary>Steps that descend from the place's height above the ground towards +y.</summary>
    public static void Stairs(this Model at, float width, float height)
    {
        for (var (top, reach) = (height, 3.5f); top > 0; top -= 2.5f, reach += 3.5f)
            at.At(0, reach / 2).Box(width, reach, top, at.Style.Trim);
    }

    public static Model Column(this Model at, float height, Material? material = null) =>
        at.Lathe(material ?? at.Style.Trim, (2.8f, 0), (2.8f, 2), (1.8f, 3), (1.6f, height - 3), (2.8f, height - 1), (2.8f, height));

    /// <summary>An open hall on columns.</summary>
    /// <returns>Its entablature, ready for a roof, a parapet or a dome.</returns>
    public static Block Pavilion(this Model at, float width, float depth, float height)
    {
        var material = at.Band == 1 ? Material.Wood : at.Style.Trim;
        var (across, deep) = (Math.Max(1, (int)(width / 18)), Math.Max(1, (int)(depth / 18)));
        for (var i = 0; i <= across; i++)
        {
            for (var j = 0; j <= deep; j += i % across == 0 ? 1 : deep)
                at.At((width - 5) * ((float)i / across - 0.5f), (depth - 5) * ((float)j / deep - 0.5f)).Column(height, material);
        }

        return at.Up(height).Hall(width, depth, 4, material);
    }

    /// <summary>A slotted tower that catches the breeze.</summary>
    public static Block WindTower(this Model at, float width, float height)
    {
        var tower = at.Hall(width, width, height).Parapet(1.5f);
        foreach (var slot in tower.Around(width / 3))
            slot.Up(height - 16).Box(width / 6, 0.8f, 11, Material.Shade);
        return tower;
    }

    public static Model Chimney(this Model at, float width, float height)
    {
        var stack = at.Hall(width, width, height, Material.Granite).Parapet(1.5f);
        return stack.Top.Box(width - 3, width - 3, 0.5f, Material.Shade);
    }

    /// <summary>A round campaign tent.</summary>
    /// <returns>The tip of its pole.</returns>
    public static Model Tent(this Model at, float radius, Material? cloth = null)
    {
        var (eaves, dye) = (radius * 0.7f, cloth ?? at.Style.Cloth);
        at.Lathe(Material.Linen with { Pattern = Pattern.Ribs }, (radius, 0), (radius * 0.92f, eaves));
        at.At(0, radius - 1.5f).Slab(2, Material.Shade, (-radius / 4, 0), (radius / 4, 0), (0, eaves - 2));
        at.Lathe(dye, (radius + 1, eaves - 3), (radius + 1, eaves));
        return at.Lathe(dye.Striped(), (radius + 1, eaves), (radius * 0.45f, eaves + radius * 0.35f), (0, eaves + radius * 0.85f));
    }

    /// <summary>A humped stone bridge that runs along x.</summary>
    public static void Bridge(this Model at, float length, float width)
    {
        at.At(0, -width / 2).Slab(width, Material.Paving, Hump(0));
        foreach (var y in (float[])[-width / 2 - 3, width / 2])
            at.At(0, y).Slab(3, at.Style.Wall, Hump(6));
        foreach (var side in (Model[])[at, at.Turn(180)])
        {
            foreach (var span in side.At(0, width / 2 + 3).Along(length * 0.6f, 3))
                span.Scale(length / 110, 1, 1).Arch(14, 11, Material.Water.Toned(-0.6f));
        }

        foreach (var end in at.Corners(length, width + 3))
            end.Hall(7, 7, 10).Roof(4);

        (float, float)[] Hump(float rise) =>
        [
            (length / 2, 0), (-length / 2, 0),
            .. Enumerable.Range(-6, 13).Select(i => (length * i / 12, 0.5f + rise + 13 * (1 - i * i / 36f))),
        ];
    }

    /// <summary>Posts and two rails through the points.</summary>
    public static void Fence(this Model at, params Vector2[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var posts = Math.Max(1, (int)(Vector2.Distance(from, to) / 13));
            for (var i = 0; i <= posts; i++)
                at.At(new(Vector2.Lerp(from, to, (float)i / posts), 0)).Cylinder(1.1f, 10, Material.DarkWood);
            foreach (var z in (float[])[4, 8])
                at.Beam(new(from, z), new(to, z), 0.7f, Material.Wood);
        }
    }

    /// <summary>Poles, braces and planks around a building site.</summary>
    public static void Scaffold(this Model at, float width, float depth, float height)
    {
        const float Lift = 20;
        foreach (var bay in new Block(at, width, depth, height, Material.Wood).Around(26))
        {
            foreach (var x in (float[])[-13, 13])
                bay.At(x, 0).Cylinder(1.1f, height + 5, Material.DarkWood);
            for (var z = Lift; z <= height; z += Lift)
            {
                bay.At(0, -2, z).Box(28, 7, 1.2f, Material.Wood);
                bay.Beam(new(-13, 1, z - Lift), new(13, 1, z), 0.7f, Material.Wood);
            }
        }
    }
}
