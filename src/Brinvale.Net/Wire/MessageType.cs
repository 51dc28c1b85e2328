namespace Brinvale.Net;

/// <summary>The first byte of every message. docs/protocol.md says what follows it.</summary>
internal enum MessageType : byte
{
    Ready = 1,
    Ping = 2,
    Pong = 3,
    Call = 4,
    LocalPlayer = 5,
    Spawn = 6,
    SceneObjectState = 7,
    Delta = 8,
    Despawn = 9,
}
