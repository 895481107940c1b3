using Talvore.Tools;

namespace Talvore.UI;

/// <summary>Keeps one screen current. When switches overlap, the last request wins and only its callback runs.</summary>
public sealed class UIScreensController : Component
{
    public required SerializableDictionary<UIScreenEnum, UIScreen> uIScreensKVP;
    public UIScreen? currentScreen;

    /// <summary>The switch that waits for the current screen to fade out.</summary>
    private (UIScreen Target, Action? Callback, float Delay)? pending;

    public void ShowUIScreen(UIScreenEnum uIScreenEnum, Action? OnCompleteCB = null) =>
        ShowUIScreenWithDelay(uIScreenEnum, OnCompleteCB, 0);

    /// <summary>Calls back when the old screen has gone; for the very first screen, when it has faded in.</summary>
    public void ShowUIScreenWithDelay(UIScreenEnum uIScreenEnum, Action? OnCompleteCB, float delay)
    {
        var target = uIScreensKVP.dictionary[uIScreenEnum];
        if (IsSettledOn(target)) return;
        if (currentScreen is null)
        {
            currentScreen = target;
            target.ShowWithDelay(OnCompleteCB, delay);
            return;
        }

        if (pending is null) currentScreen.Hide(FinishSwitch);
        pending = (target, OnCompleteCB, delay);
    }

    public void ShowInstantUIScreen(UIScreenEnum uIScreenEnum, Action? OnCompleteCB = null)
    {
        var target = uIScreensKVP.dictionary[uIScreenEnum];
        if (IsSettledOn(target)) return;
        pending = null;
        currentScreen?.HideInstant();
        currentScreen = target;
        target.ShowInstant(OnCompleteCB);
    }

    protected override void WhenCreated()
    {
        foreach (var screen in uIScreensKVP.dictionary.Values) screen.HideInstant();
    }

    private bool IsSettledOn(UIScreen screen) => currentScreen == screen && pending is null;

    private void FinishSwitch()
    {
        if (pending is not var (target, callback, delay)) return;
        pending = null;
        target.ShowWithDelay(null, delay);
        currentScreen = target;
        callback?.Invoke();
    }
}
