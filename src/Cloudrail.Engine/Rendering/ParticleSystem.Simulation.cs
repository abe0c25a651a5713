/*
 * Moves an emitter's particles and creates new ones, with the live ones packed in the first count
 * slots of the pool. Each fixed step runs Step, which ages particles, drops the expired, moves the
 * rest and then emits what the rate owes through Emit and Spawn. Spawn's random draws share one
 * state, so changing their number or order changes how a seeded run plays out.
 */
using System.Numerics;

namespace Cloudrail.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Emits particles at once, from the emitter's pose now; those beyond the pool are dropped.</summary>
    public void Emit(int particles) => Emit(particles, Vector3.Zero);

    /// <summary>Emits particles with a world velocity added to each: a puff carried along by what threw it.</summary>
    public void Emit(int particles, Vector3 carried)
    {
        // The pool is empty until Awake makes it, so emitting earlier does nothing.
        if (pool.Length == 0) return;
        var world = Transform.LocalToWorldMatrix;
        // Local particles store velocity in the emitter's frame, so the world velocity is turned
        // into it before being added.
        if (Space == ParticleSpace.Local) carried = Transform.InverseTransformDirection(carried);
        for (int i = 0; i < particles && count < pool.Length; i++)
        {
            var particle = Spawn(world);
            particle.Velocity += carried;
            pool[count++] = particle;
        }
    }

    /// <summary>Advances the simulation by a number of seconds.</summary>
    internal void Step(float dt)
    {
        var gravity = Space == ParticleSpace.World ? Gravity : Transform.InverseTransformDirection(Gravity);
        // Held at 0 so that a large drag or step stops particles instead of reversing them; drag 2
        // over 0.02 s keeps 0.96.
        float keep = MathF.Max(0f, 1f - Drag * dt);
        for (int i = 0; i < count;)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap and i stays put, so that one is stepped
                // next; pool order is not kept.
                pool[i] = pool[--count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            i++;
        }
        if (!IsPlaying) return;
        // Carries the fraction over between steps: 20 per second at 0.02 s adds 0.4, so the third
        // step reaches 1.2, emits one and keeps 0.2.
        emitDebt += EmissionRate * dt;
        int due = (int)emitDebt;
        emitDebt -= due;
        Emit(due);
    }

    /// <summary>Size multiplier at a point of life (0..1).</summary>
    public float SizeAt(float life01) => Sample(SizeOverLife, life01);

    /// <summary>Colour at a point of life (0..1).</summary>
    public Color ColorAt(float life01)
    {
        var keys = ColorOverLife;
        if (keys.Length == 0) return Color.White;
        if (keys.Length == 1) return keys[0];
        float x = Math.Clamp(life01, 0f, 1f) * (keys.Length - 1);
        // Keeps i + 1 in range at the end of life: three keys at life 1 give x = 2, i = 1, t = 1,
        // the last key.
        int i = Math.Min((int)x, keys.Length - 2);
        float t = x - i;
        var a = keys[i];
        var b = keys[i + 1];
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    private static float Sample(float[] keys, float life01)
    {
        if (keys.Length == 0) return 1f;
        if (keys.Length == 1) return keys[0];
        float x = Math.Clamp(life01, 0f, 1f) * (keys.Length - 1);
        int i = Math.Min((int)x, keys.Length - 2);
        return keys[i] + (keys[i + 1] - keys[i]) * (x - i);
    }

    private Particle Spawn(in Matrix4x4 world)
    {
        var offset = InsideUnitSphere() * ShapeRadius;
        var velocity = ConeDirection() * Range(SpeedMin, SpeedMax);
        if (Space == ParticleSpace.World)
        {
            offset = Vector3.Transform(offset, world);
            velocity = Vector3.TransformNormal(velocity, world);
        }
        return new Particle
        {
            Position = offset,
            Velocity = velocity,
            Lifetime = MathF.Max(0.01f, Range(LifetimeMin, LifetimeMax)),
            Size = StartSize,
        };
    }

    private Vector3 ConeDirection()
    {
        var axis = Direction.LengthSquared() > 1e-12f ? Vector3.Normalize(Direction) : Vector3.UnitY;
        float cosMax = MathF.Cos(Math.Clamp(SpreadAngle, 0f, 180f) * MathF.PI / 180f);
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone
        // instead of crowding its axis.
        float cos = 1f - Next01() * (1f - cosMax);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float turn = Next01() * MathF.Tau;
        var side = MathF.Abs(axis.Y) < 0.99f ? Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitY)) : Vector3.UnitX;
        var up = Vector3.Cross(side, axis);
        return axis * cos + (side * MathF.Cos(turn) + up * MathF.Sin(turn)) * sin;
    }

    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Next01() * 2f - 1f, Next01() * 2f - 1f, Next01() * 2f - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    private float Range(float min, float max) => min + (max - min) * Next01();

    private float Next01()
    {
        // Xorshift would stay at zero forever, so Awake sets the lowest bit of the seed.
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) * (1f / (1 << 24));
    }
}
