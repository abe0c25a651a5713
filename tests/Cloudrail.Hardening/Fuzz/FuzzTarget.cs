namespace Cloudrail.Hardening.Fuzz;

/// <summary>One reader under fuzzing: makes an input from a seeded generator and checks what the reader made of it.</summary>
internal abstract class FuzzTarget : IDisposable
{
    public abstract string Name { get; }

    /// <summary>One case: true when the reader took the input as whole, false when it refused it as it should; a broken rule throws <see cref="FuzzFault"/>.</summary>
    public abstract bool Check(Random random);

    /// <summary>Removes the target's folder or engine.</summary>
    public abstract void Dispose();

    /// <summary>An input for a case: mostly a damaged valid one, now and then random bytes or nothing.</summary>
    protected static byte[] Input(byte[] valid, Random random)
    {
        int pick = random.Next(40);
        if (pick == 0) return [];
        if (pick == 1) return [.. valid];
        if (pick < 4)
        {
            var noise = new byte[random.Next(1, 256)];
            random.NextBytes(noise);
            return noise;
        }
        return Mutator.Damage(valid, random);
    }

    protected static FuzzFault Fault(byte[] input, string what) => new($"{what}; input: {Mutator.Show(input)}");
}
