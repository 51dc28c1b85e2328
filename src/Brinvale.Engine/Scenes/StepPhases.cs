namespace Brinvale.Engine;

/// <summary>A component that opens and closes each step by talking to the network.</summary>
public interface INetworkPump
{
    void Receive();

    void Send();
}

/// <summary>A component that runs every <see cref="Clock.FixedDelta"/> seconds of game time.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>A component that runs in every step.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that runs in every step, after all updates and routines.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A component that hears when the application is suspended, resumed or about to end.</summary>
public interface IApplicationListener
{
    void OnApplicationPaused(bool paused);

    void OnApplicationQuitting();
}
