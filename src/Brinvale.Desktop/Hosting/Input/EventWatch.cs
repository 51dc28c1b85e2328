using System.Runtime.InteropServices;

namespace Brinvale.Desktop;

/// <summary>
/// Sees every event as SDL queues it. MonoGame only offers the state of the mouse once a frame, which misses a click
/// that is shorter than the frame.
/// </summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private readonly delegate* unmanaged<nint, SdlEvent*, int> callback = &OnEvent;
    private readonly GCHandle<InputTranslator> translator;

    public EventWatch(Scene scene)
    {
        translator = new GCHandle<InputTranslator>(new InputTranslator(scene));
        Sdl.AddEventWatch(callback, GCHandle<InputTranslator>.ToIntPtr(translator));
    }

    public void Dispose()
    {
        Sdl.RemoveEventWatch(callback, GCHandle<InputTranslator>.ToIntPtr(translator));
        translator.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint translator, SdlEvent* next)
    {
        // A touch pad has fingers too, but they already move the mouse.
        var isFinger = next->Type is >= SdlEventType.FingerDown and <= SdlEventType.FingerMove;
        if (!isFinger || Sdl.GetTouchDeviceType(next->TouchDevice) == Sdl.DirectTouchDevice)
        {
            GCHandle<InputTranslator>.FromIntPtr(translator).Target.Take(*next);
        }

        return 0;
    }
}
