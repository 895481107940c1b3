namespace Talvore.Tools;

/// <summary>Remembers for good that its object was used: a monster killed, an arena passed, a pickup taken.</summary>
public sealed class SingleUse : Component
{
    /// <summary>When off, no use is recorded or reported.</summary>
    public bool isSingleUse;

    /// <summary>The preference key; see <see cref="OneTimeKeys"/>.</summary>
    public string? isAlreadyUsedKey;

    public EventList OnUse { get; set; } = [];

    public bool IsSingleUse => isSingleUse;
    public bool IsKeyNullOrEmpty => string.IsNullOrWhiteSpace(isAlreadyUsedKey);
    public string GetDataKey => isAlreadyUsedKey ?? "";

    public bool IsAlreadyUsed
    {
        get => !IsKeyNullOrEmpty && Preferences.GetFlag(GetDataKey);
        set => Preferences.SetFlag(GetDataKey, value);
    }

    public bool IsSingleUseAndAlreadyUsed() => isSingleUse && IsAlreadyUsed;

    public void TryUse()
    {
        if (!isSingleUse) return;
        IsAlreadyUsed = true;
        OnUse.Invoke();
    }

    public void DeactivateIfIsSingleUseAndAlreadyUsed(SceneObject target)
    {
        if (IsSingleUseAndAlreadyUsed()) target.SetActive(false);
    }

    public void MakeSingleUse() => isSingleUse = true;

    public void UnMakeSingleUse() => isSingleUse = false;

    public void DisableSceneObject() => SceneObject.SetActive(false);

    /// <summary>Forgets the old key and takes a fresh one, for the rest of this run.</summary>
    public void GenerateUniqueID()
    {
        if (!IsKeyNullOrEmpty) Preferences.Delete(GetDataKey);
        isAlreadyUsedKey = OneTimeKeys.Fresh();
        IsAlreadyUsed = false;
    }
}
