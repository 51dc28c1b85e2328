namespace Brinvale.Net;

public abstract partial class NetComponent
{
    /// <summary>While set, variables are read but not stored.</summary>
    private bool isSkipping;

    /// <summary>Bit n is set if variable n has changed since the last delta.</summary>
    public ulong DirtyMask { get; private set; }

    /// <summary>Generated: the bits that the class has variables for.</summary>
    protected virtual ulong VariableMask => 0;

    /// <summary>Writes every variable, or the dirty mask and the changed ones, in bit order.</summary>
    public void Serialise(NetWriter writer, bool full)
    {
        if (!full)
        {
            writer.WriteVarUInt(DirtyMask);
        }

        for (var bits = full ? VariableMask : DirtyMask; bits != 0; bits &= bits - 1)
        {
            WriteVariable(BitOperations.TrailingZeroCount(bits), writer);
        }
    }

    /// <summary>
    /// Stores each variable and runs its hook before it reads the next. Malformed bytes change nothing, and leave
    /// the reader failed.
    /// </summary>
    public void Deserialise(ref NetReader reader, bool full)
    {
        var rehearsal = reader;
        Skip(ref rehearsal, full);
        if (reader.Require(!rehearsal.HasFailed))
        {
            ReadVariables(ref reader, full);
        }
    }

    /// <summary>Reads past what <see cref="Deserialise"/> would apply.</summary>
    internal void Skip(ref NetReader reader, bool full)
    {
        isSkipping = true;
        ReadVariables(ref reader, full);
        isSkipping = false;
    }

    internal void ClearDirtyMask() => DirtyMask = 0;

    /// <summary>Generated.</summary>
    protected virtual void WriteVariable(int bit, NetWriter writer)
    {
    }

    /// <summary>Generated: passes the value to <see cref="Receive"/>, and runs the hook if that says so.</summary>
    protected virtual void ReadVariable(int bit, ref NetReader reader)
    {
    }

    /// <summary>For generated setters. No hook runs: hooks are for what a client receives.</summary>
    protected void Change<T>(ref T variable, T value, int bit)
        where T : IEquatable<T>
    {
        if (variable.Equals(value))
        {
            return;
        }

        if (value is string text)
        {
            // Refused here, the fault is the setter's; at the end of the step it would hold up everyone's state.
            NetWriter.Measure(text);
        }

        if (DirtyMask == 0)
        {
            identity?.Server?.QueueDelta(this);
        }

        variable = value;
        DirtyMask |= 1UL << bit;
    }

    /// <summary>For generated readers. True if the variable now holds something else.</summary>
    protected bool Receive<T>(ref T variable, T value, out T old)
        where T : IEquatable<T>
    {
        old = variable;
        if (isSkipping)
        {
            return false;
        }

        variable = value;
        return !old.Equals(value);
    }

    private void ReadVariables(ref NetReader reader, bool full)
    {
        for (var bits = full ? VariableMask : reader.ReadVarUInt() & VariableMask; bits != 0; bits &= bits - 1)
        {
            try
            {
                ReadVariable(BitOperations.TrailingZeroCount(bits), ref reader);
            }
            catch (Exception fault)
            {
                Scene.Faults.Report(fault);
            }
        }
    }
}
