namespace Brinvale.Engine;

public sealed partial class Scene
{
    /// <summary>Advances the scene by one frame that took this many seconds of real time.</summary>
    public void Step(double seconds)
    {
        using var scope = Enter();
        Clock.Advance(seconds);
        Run<INetworkPump>(static pump => pump.Receive());
        Population.RunStarts();
        Input.BeginStep(Ui);
        while (Clock.TakeFixedStep())
        {
            Run<IFixedUpdate>(static component => component.FixedUpdate());
            Run<Trigger>(static trigger => trigger.Sense());
        }

        Run<IUpdate>(static component => component.Update());
        Scheduler.RunDue();
        Run<ILateUpdate>(static component => component.LateUpdate());
        Population.RunStarts();
        Population.RunCleanUps();
        Physics.FileMoved();
        Audio.Update();
        Faults.Guard(Ui, static ui => ui?.Settle());
        Run<INetworkPump>(static pump => pump.Send());
    }

    /// <summary>Starts the components that wait to, for code that cannot leave that to the next phase.</summary>
    public void StartWaiting() => Population.RunStarts();

    /// <summary>The host calls this when the system suspends or resumes the application.</summary>
    public void NotifyPaused(bool paused)
    {
        using var scope = Enter();
        Run<IApplicationListener>(listener => listener.OnApplicationPaused(paused));
    }

    /// <summary>The host calls this once, after the last step.</summary>
    public void NotifyQuitting()
    {
        using var scope = Enter();
        Run<IApplicationListener>(static listener => listener.OnApplicationQuitting());
    }

    private void Run<T>(Action<T> phase)
        where T : class
    {
        Population.RunStarts();
        foreach (var component in All<T>())
        {
            Faults.Guard(component, phase);
        }
    }
}
