/*
 * Sends commands to the test server over a bare link, without a game client to check or shape
 * them. Send picks a target and draws awkward arguments, writes the header and the arguments into
 * one writer, and hands the bytes to Deliver, which frames them and steps the link and the sea.
 * The writer and the clock are kept from one message to the next, so messages go out one at a
 * time. Replies end in DeafListener, which ignores them.
 */
using System.Buffers.Binary;

namespace Brinvale.Game.Tests;

/// <summary>A connection that never logs in, and writes call messages by hand to objects on the server.</summary>
internal sealed class Stranger(TestSea sea)
{
    private const byte CallMessage = 4;

    private readonly ITransport link =
        sea.Network.CreateLink().Connect(sea.Settings.FirstEndpoint, 10_000, new MemoryLog());

    private readonly NetWriter writer = new();
    private double time;

    public int Sent { get; private set; }

    public void Send(NetCall call, Random random)
    {
        // Sorting by id makes the draws below repeatable, since a dictionary promises no order.
        var spawned = sea.Server.Network.Server.Spawned.Values.OrderBy(thing => thing.Id).ToList();
        var holders = spawned.Where(thing => Index(thing, call.Class) >= 0).ToList();
        // Four times in five the target has the component that the command belongs to. Otherwise,
        // or when no object has it, any spawned object is taken.
        var target = holders.Count > 0 && random.Next(5) > 0 ? holders[random.Next(holders.Count)]
            : spawned[random.Next(spawned.Count)];
        // A target without the component gives -1, which would become 255 as a byte. Sending 0
        // instead names whichever network component comes first on it.
        var index = Math.Max(Index(target, call.Class), 0);
        SceneObject[] objects = [.. Enumerable.Range(0, 5).Select(_ => spawned[random.Next(spawned.Count)].Object)];
        // Connection parameters are left out of the message, so the arguments line up with the
        // remaining types.
        var types = call.Class.GetMethod(call.Name)!.GetParameters()
            .Select(parameter => parameter.ParameterType)
            .Where(type => !typeof(NetConnection).IsAssignableFrom(type))
            .ToList();
        var arguments = types.Select(type => AwkwardArguments.Draw(type, random, objects)).ToArray();
        writer.Clear();
        writer.WriteByte(CallMessage);
        // Bytes 0 to 3 hold the object's id, byte 4 the component's index and bytes 5 and 6 the
        // call's key, low byte first. Id 258 with index 1 begins 2, 1, 0, 0, 1.
        Span<byte> header = stackalloc byte[7];
        BinaryPrimitives.WriteUInt32LittleEndian(header, target.Id);
        header[4] = (byte)index;
        BinaryPrimitives.WriteUInt16LittleEndian(header[5..], call.Key);
        foreach (var value in header)
        {
            writer.WriteByte(value);
        }

        foreach (var (type, argument) in types.Zip(arguments))
        {
            Write(type, argument);
        }

        // An exception while the sea handles the message is thrown again with the arguments drawn,
        // so that the case can be recognised in the report.
        var failure = Record.Exception(() => Deliver(writer.Written));
        if (failure is not null)
        {
            throw new InvalidOperationException($"({AwkwardArguments.Describe(arguments)}): {failure.Message}");
        }
    }

    /// <summary>
    /// Counts network components only, and matches the exact type, so a derived component is not
    /// found under its base class. Gives -1 if there is none.
    /// </summary>
    private static int Index(NetObject thing, Type type) =>
        thing.Object.Components.OfType<NetComponent>().ToList().FindIndex(part => part.GetType() == type);

    /// <summary>A packet of one message, behind its length in the wire's variable-length form.</summary>
    private void Deliver(ReadOnlySpan<byte> message)
    {
        // The length takes at most three bytes.
        var packet = new byte[message.Length + 3];
        var length = message.Length;
        // A length of 200 is the single byte 200. A length of 500 is 260 above 240, so it becomes
        // 242 and 4. From 2288 on, the byte 249 is followed by the excess over 2288 in two bytes,
        // high byte first.
        var used = length switch
        {
            <= 240 => Put(packet, (byte)length),
            <= 2287 => Put(packet, (byte)(241 + ((length - 240) >> 8)), (byte)(length - 240)),
            _ => Put(packet, 249, (byte)((length - 2288) >> 8), (byte)(length - 2288)),
        };
        message.CopyTo(packet.AsSpan(used));
        link.Send(ITransport.Server, packet.AsSpan(0, used + message.Length));
        // Several steps give the message time to arrive and be handled before Send returns, so
        // that a failure is reported against the right call.
        for (var step = 0; step < 6; step++)
        {
            time += TestSea.StepSeconds;
            link.Flush(time);
            link.Poll(time, new DeafListener());
            sea.Step();
        }

        Sent++;
    }

    /// <summary>
    /// Returns how many bytes the length took, which is where the message itself begins.
    /// </summary>
    private static int Put(byte[] packet, params byte[] lead)
    {
        lead.CopyTo(packet, 0);
        return lead.Length;
    }

    /// <summary>
    /// The value decides how it is written; the declared type matters only for null. A null string
    /// and a null array have forms of their own, and any other null goes out as a null object.
    /// </summary>
    private void Write(Type type, object? argument)
    {
        switch (argument)
        {
            case null when type == typeof(string): writer.WriteString(null); break;
            case null when type.IsArray: writer.WriteInts(null); break;
            case int value: writer.WriteInt(value); break;
            case long value: writer.WriteLong(value); break;
            case bool value: writer.WriteBool(value); break;
            case byte value: writer.WriteByte(value); break;
            case float value: writer.WriteFloat(value); break;
            case Vector3 value: writer.WriteVector(value); break;
            case string value: writer.WriteString(value); break;
            case int[] values: writer.WriteInts(values); break;
            case long[] values: writer.WriteLongs(values); break;
            case bool[] values: writer.WriteBools(values); break;
            case string[] values: writer.WriteStrings(values); break;
            case Vector3[] values: writer.WriteVectors(values); break;
            case SceneObject value: writer.WriteObject(value); break;
            case Component value: writer.WriteObject(value.Object); break;
            default: writer.WriteObject(null); break;
        }
    }
}

/// <summary>A link's listener for a peer that sends and does not care what comes back.</summary>
internal sealed class DeafListener : ITransportListener
{
    public void OnConnected(int peer)
    {
    }

    public void OnReceived(int peer, ReadOnlySpan<byte> packet)
    {
    }

    public void OnDisconnected(int peer)
    {
    }
}
