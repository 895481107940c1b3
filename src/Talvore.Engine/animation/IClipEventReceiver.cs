namespace Talvore.Engine;

/// <summary>A component that is told of the clip events of the animator on its own scene object.</summary>
public interface IClipEventReceiver
{
    void CallEvent(string eventName);
}
