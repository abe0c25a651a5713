/*
 * Adds the optional parts of a car body, chosen by the flags in its BodyExtras. AddExtras calls
 * one method per flag; each reads positions from the BodyShape and appends blocks or bars to the
 * BodyMeshes builder whose paint it should wear. Lengths are metres, with y up from the ground and
 * z forward, and side-view points are Vector2 values holding z in X and height in Y. Block takes
 * its corners as back bottom, front bottom, front top, back top, then half widths at bottom and
 * top. Many parts sink a little into the body so that no gap shows.
 */
using System.Numerics;

namespace Cloudrail.Content.Cars;

internal static partial class CarBodyBuilder
{
    /// <summary>
    /// The flags are tested one by one, so extras combine freely and None adds nothing. No part
    /// reads what another has added; only Stripes looks at a second flag.
    /// </summary>
    private static void AddExtras(BodyMeshes m, BodyShape s)
    {
        var extras = s.Body.Extras;
        if (extras.HasFlag(BodyExtras.Bed)) Bed(m, s);
        if (extras.HasFlag(BodyExtras.CargoBox)) CargoBox(m, s);
        if (extras.HasFlag(BodyExtras.Flares)) Flares(m.Trim, s);
        if (extras.HasFlag(BodyExtras.Stripes)) Stripes(m.Accent, s);
        if (extras.HasFlag(BodyExtras.Spoiler)) Spoiler(m.Paint, s);
        if (extras.HasFlag(BodyExtras.Wing)) Wing(m, s);
        if (extras.HasFlag(BodyExtras.RoofScoop)) RoofScoop(m, s);
        if (extras.HasFlag(BodyExtras.BonnetScoop)) BonnetScoop(m, s);
        if (extras.HasFlag(BodyExtras.LightPod)) LightPod(m, s);
        if (extras.HasFlag(BodyExtras.LightBar)) LightBar(m, s);
        if (extras.HasFlag(BodyExtras.SideIntakes)) SideIntakes(m.Trim, s);
        if (extras.HasFlag(BodyExtras.BullBar)) BullBar(m.Metal, s);
    }

    /// <summary>Low walls and a tailgate around the tail's top, with a dark floor liner.</summary>
    private static void Bed(BodyMeshes m, BodyShape s)
    {
        const float wall = 0.07f, height = 0.3f;
        // The bed's length comes to BootLength - TailRake - 0.02 and has to exceed both end walls,
        // 0.14 together, for the liner to have any length. A boot of 1.5 with a rake of 0.06 gives
        // 1.42, and a liner of 1.28.
        float top = s.Body.TailHeight, front = s.CabinRearZ - 0.02f, back = s.TailFaceAt(top);
        float length = front - back;
        foreach (int side in new[] { -1, 1 })
            Block.Box(new Vector3(side * (s.HalfWidth - wall * 0.5f), top + height * 0.5f, back + length * 0.5f), new Vector3(wall, height, length)).AddTo(m.Paint, SmallBevel);
        Block.Box(new Vector3(0, top + height * 0.5f, back + wall * 0.5f), new Vector3(s.Body.Width, height, wall)).AddTo(m.Paint, SmallBevel);
        // The wall behind the cabin is 0.05 short of the body's side at each end, so it laps 0.02
        // into the 0.07 thick side walls.
        Block.Box(new Vector3(0, top + height * 0.5f, front - wall * 0.5f), new Vector3(s.Body.Width - 0.1f, height, wall)).AddTo(m.Paint, SmallBevel);
        Block.Box(new Vector3(0, top + 0.01f, back + length * 0.5f), new Vector3(s.Body.Width - 2 * wall, 0.03f, length - 2 * wall)).AddTo(m.Trim, SmallBevel);
    }

    /// <summary>A tall box over the tail, behind the cabin.</summary>
    private static void CargoBox(BodyMeshes m, BodyShape s)
    {
        // The box is BootLength - 0.08 long, so the car needs a boot longer than that. Its bottom
        // lies 0.02 inside the tail.
        float front = s.CabinRearZ - 0.06f, back = s.Rear + 0.02f, bottom = s.Body.TailHeight - 0.02f;
        var size = new Vector3(s.Body.Width + 0.06f, s.Body.CargoHeight, front - back);
        Block.Box(new Vector3(0, bottom + size.Y * 0.5f, (front + back) * 0.5f), size).AddTo(m.Accent, PanelBevel);
        // Ribs down the sides break up the large panels.
        for (int i = 1; i < 5; i++)
        {
            // Counting from 1 to 4 puts ribs at 0.2, 0.4, 0.6 and 0.8 of the length, leaving both
            // ends free. Each stands 0.015 out from the side.
            float z = float.Lerp(back, front, i / 5f);
            Block.Box(new Vector3(0, bottom + size.Y * 0.5f, z), new Vector3(size.X + 0.03f, size.Y - 0.1f, 0.05f)).AddTo(m.Metal, SmallBevel);
        }
    }

    /// <summary>A black arch over each wheel, clear of the tyre at full bump, standing out over its outer half.</summary>
    private static void Flares(MeshBuilder trim, BodyShape s)
    {
        // A resting tyre's top is at twice its radius; half the suspension travel is added for
        // bump, plus 0.05 clearance. Radius 0.3 and travel 0.2 give a top of 0.75 and a foot of
        // 0.39.
        float r = s.WheelRadius, top = 2 * r + 0.05f + s.Travel * 0.5f, foot = r * 1.3f;
        float width = s.TyreWidth * 0.5f;
        foreach (int end in new[] { -1, 1 })
            foreach (int side in new[] { -1, 1 })
            {
                float z = end * s.Wheelbase * 0.5f;
                float x = side * (s.Track * 0.5f + s.TyreWidth * 0.12f);
                // Four points outline the arch, symmetric about the axle: the feet are r + 0.2
                // away from it, the top corners 0.55 r. The three bars share these points, so the
                // arch has no breaks.
                var back = new Vector3(x, foot, z - r - 0.2f);
                var backTop = new Vector3(x, top, z - r * 0.55f);
                var frontTop = new Vector3(x, top, z + r * 0.55f);
                var front = new Vector3(x, foot, z + r + 0.2f);
                Bars.AddFlat(trim, back, backTop, width, 0.06f, SmallBevel);
                Bars.AddFlat(trim, backTop, frontTop, width, 0.06f, SmallBevel);
                Bars.AddFlat(trim, frontTop, front, width, 0.06f, SmallBevel);
            }
    }

    /// <summary>Two stripes from the nose over the roof to the tail.</summary>
    private static void Stripes(MeshBuilder accent, BodyShape s)
    {
        const float thick = 0.012f, half = 0.07f, apart = 0.2f;
        foreach (int side in new[] { -1, 1 })
        {
            // This is the stripe's distance from the car's middle, so each covers 0.13 to 0.27 on
            // its side and 0.26 stays bare between them.
            float x = side * apart;
            OnTop(accent, x, half, s.Nose.BackTop, s.Nose.FrontTop, thick);
            OnTop(accent, x, half, s.Tail.BackTop, s.Tail.FrontTop, thick);
            // An open cage has no roof panel to lie on, so the roof stripe is left out there.
            if (!s.Body.Extras.HasFlag(BodyExtras.OpenCage)) OnTop(accent, x, half, s.Cabin.BackTop, s.Cabin.FrontTop, thick + 0.012f);
        }
    }

    /// <summary>A thin strip lying on a sloping top edge from one side-view point to another.</summary>
    private static void OnTop(MeshBuilder b, float x, float halfWidth, Vector2 back, Vector2 front, float thickness)
    {
        var up = new Vector2(0, thickness);
        // The underside goes a fifth of the thickness below the edge, 0.0024 for a 0.012 stripe,
        // so the strip does not float or share a plane with the panel.
        new Block(x, back - up * 0.2f, front - up * 0.2f, front + up, back + up, halfWidth, halfWidth).AddTo(b, SmallBevel);
    }

    private static void Spoiler(MeshBuilder paint, BodyShape s)
    {
        float top = s.Body.TailHeight, back = s.TailFaceAt(top);
        // The lip climbs towards the back, from 0.06 to 0.1 above the tail, and its rear edge
        // overhangs the tail by 0.06.
        new Block(0, new Vector2(back - 0.02f, top - 0.02f), new Vector2(back + 0.3f, top - 0.02f),
            new Vector2(back + 0.22f, top + 0.06f), new Vector2(back - 0.06f, top + 0.1f), s.HalfWidth - 0.06f, s.HalfWidth - 0.08f).AddTo(paint, SmallBevel);
    }

    /// <summary>A wing on two struts above the tail, with end plates.</summary>
    private static void Wing(BodyMeshes m, BodyShape s)
    {
        float deck = s.Body.TailHeight, back = s.TailFaceAt(deck) + 0.08f, height = deck + 0.34f;
        // Half the wing's width, as Block expects: a body 1.66 wide gives 0.68, a wing of 1.36.
        float span = s.HalfWidth * 0.82f;
        new Block(0, new Vector2(back, height), new Vector2(back + 0.38f, height + 0.02f),
            new Vector2(back + 0.36f, height + 0.07f), new Vector2(back - 0.02f, height + 0.1f), span, span).AddTo(m.Accent, SmallBevel);
        foreach (int side in new[] { -1, 1 })
        {
            // The struts start 0.02 under the deck and end inside the wing, leaning back 0.04 on
            // the way up.
            Bars.Add(m.Trim, new Vector3(side * span * 0.55f, deck - 0.02f, back + 0.2f), new Vector3(side * span * 0.55f, height + 0.02f, back + 0.16f), 0.05f, SmallBevel);
            // Half the plate's 0.03 thickness is added to the span, so its inner face meets the
            // wing's tip. It reaches 0.03 past the wing in front and behind.
            Block.Box(new Vector3(side * (span + 0.015f), height + 0.02f, back + 0.18f), new Vector3(0.03f, 0.22f, 0.46f)).AddTo(m.Trim, SmallBevel);
        }
    }

    private static void RoofScoop(BodyMeshes m, BodyShape s)
    {
        var roof = s.Cabin.FrontTop;
        // X of the roof's corner is its z. Everything is placed from a point 0.35 behind the
        // roof's front edge, so the scoop moves with the windscreen's lean.
        float z = roof.X - 0.35f, y = s.Body.RoofHeight;
        new Block(0, new Vector2(z - 0.3f, y - 0.02f), new Vector2(z + 0.18f, y - 0.02f), new Vector2(z + 0.14f, y + 0.12f), new Vector2(z - 0.2f, y + 0.08f), 0.2f, 0.17f).AddTo(m.Paint, SmallBevel);
        // At this height the scoop's sloping front is at about z + 0.157; the plate reaches z +
        // 0.175, so the dark mouth shows.
        Block.Box(new Vector3(0, y + 0.06f, z + 0.165f), new Vector3(0.3f, 0.08f, 0.02f)).AddTo(m.Trim, SmallBevel);
    }

    private static void BonnetScoop(BodyMeshes m, BodyShape s)
    {
        var back = s.Nose.BackTop;
        var front = s.Nose.FrontTop;
        // Both ends are shares of the bonnet's top edge, measured from the windscreen, so the
        // scoop follows its slope and length. With the default body the mouth is at z 1.334,
        // height 0.86.
        var at = Vector2.Lerp(back, front, 0.4f);
        var rear = Vector2.Lerp(back, front, 0.12f);
        new Block(0, rear - new Vector2(0, 0.03f), at - new Vector2(0, 0.03f), at + new Vector2(0, 0.14f), rear + new Vector2(0, 0.06f), 0.3f, 0.24f).AddTo(m.Paint, SmallBevel);
        Block.Box(new Vector3(0, at.Y + 0.06f, at.X + 0.005f), new Vector3(0.4f, 0.09f, 0.02f)).AddTo(m.Trim, SmallBevel);
    }

    /// <summary>Four round-looking lamps on a dark panel across the nose.</summary>
    private static void LightPod(BodyMeshes m, BodyShape s)
    {
        float y = s.Body.NoseHeight + 0.02f, z = s.NoseFaceAt(s.Body.NoseHeight) - 0.02f;
        Block.Box(new Vector3(0, y, z), new Vector3(s.Body.Width * 0.7f, 0.2f, 0.06f)).AddTo(m.Trim, SmallBevel);
        for (int i = 0; i < 4; i++)
        {
            // Offsets of -1.5, -0.5, 0.5 and 1.5 steps centre the four lamps. At a width of 1.66 a
            // step is 0.266, leaving 0.116 between lamps 0.15 wide; a body under about 0.94 would
            // make them touch.
            float x = (i - 1.5f) * s.Body.Width * 0.16f;
            // The panel's face is at z + 0.03, so the lamp is sunk 0.005 into it and stands 0.015
            // out. Glow is kept out of the solid mesh.
            Block.Box(new Vector3(x, y, z + 0.035f), new Vector3(0.15f, 0.15f, 0.02f)).AddTo(m.Glow, 0.03f);
        }
    }

    /// <summary>A bar of lamps along the front edge of the roof.</summary>
    private static void LightBar(BodyMeshes m, BodyShape s)
    {
        var roof = s.Cabin.FrontTop;
        float y = s.Body.RoofHeight + 0.1f, z = roof.X - 0.1f, half = s.Cabin.TopHalfWidth;
        Block.Box(new Vector3(0, y, z), new Vector3(half * 2, 0.1f, 0.12f)).AddTo(m.Trim, SmallBevel);
        foreach (int side in new[] { -1, 1 })
            Bars.Add(m.Trim, new Vector3(side * half * 0.9f, s.Body.RoofHeight - 0.02f, z - 0.1f), new Vector3(side * half * 0.9f, y, z), 0.04f, SmallBevel);
        // Lamp sizes are shares of the roof's half width: steps of 0.38 with lamps of 0.3 leave
        // gaps of 0.08, and the outermost ends at 0.91, inside the bar.
        for (int i = 0; i < 5; i++)
            Block.Box(new Vector3((i - 2) * half * 0.38f, y, z + 0.065f), new Vector3(half * 0.3f, 0.07f, 0.02f)).AddTo(m.Glow, SmallBevel);
    }

    /// <summary>Dark intakes in the flanks, ahead of the rear wheels.</summary>
    private static void SideIntakes(MeshBuilder trim, BodyShape s)
    {
        float back = -s.Wheelbase * 0.5f + s.ArchHalfLength + 0.05f, front = back + 0.9f;
        // The top stays 0.08 under the lower of the deck and the tail's surface, so the intake
        // does not break through a falling tail.
        float bottom = s.SillTop + 0.04f, top = MathF.Min(s.Body.DeckHeight, s.TailTopAt(back)) - 0.08f;
        // A flank with less than 0.08 of height left gets no intakes; a negative height would turn
        // the block upside down.
        if (top - bottom < 0.08f) return;
        // Each block is 0.05 thick and centred 0.01 inside the flank, so 0.015 shows. Its upper
        // front corner is pulled back 0.35 to slant the leading edge.
        foreach (int side in new[] { -1, 1 })
            new Block(side * (s.HalfWidth - 0.01f), new Vector2(back, bottom), new Vector2(front, bottom),
                new Vector2(front - 0.35f, top), new Vector2(back, top), 0.025f, 0.025f).AddTo(trim, SmallBevel);
    }

    /// <summary>A guard of bars in front of the nose.</summary>
    private static void BullBar(MeshBuilder metal, BodyShape s)
    {
        // The guard stands 0.14 ahead of the body's front end, and its height follows the ride
        // height and the nose.
        float z = s.Front + 0.14f, low = s.Body.RideHeight + 0.1f, high = s.Body.NoseHeight + 0.05f, half = s.HalfWidth * 0.7f;
        foreach (int side in new[] { -1, 1 })
            Bars.Add(metal, new Vector3(side * half * 0.6f, low, z - 0.1f), new Vector3(side * half * 0.6f, high, z), 0.07f, SmallBevel);
        Bars.Add(metal, new Vector3(-half, high - 0.08f, z), new Vector3(half, high - 0.08f, z), 0.07f, SmallBevel);
        // The lower bar is set back 0.06 to follow the uprights, which lean forward by 0.1 from
        // foot to top. With the default body they are at z - 0.069 at this height, within the
        // bar's thickness.
        Bars.Add(metal, new Vector3(-half, low + 0.15f, z - 0.06f), new Vector3(half, low + 0.15f, z - 0.06f), 0.07f, SmallBevel);
    }
}
