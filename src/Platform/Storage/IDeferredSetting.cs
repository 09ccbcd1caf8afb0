namespace CandyBlades.Platform;

/// <summary>A value its owner stores in the settings store only when the store asks for it.</summary>
public interface IDeferredSetting
{
    /// <summary>Stores the value now if it changed since it was last stored.</summary>
    void Commit();
}
