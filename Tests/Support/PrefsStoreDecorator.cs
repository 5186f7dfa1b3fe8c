/*
 * Passes each IPrefsStore call straight to the wrapped store, so a subclass overrides only what it
 * wants to change. Just SetString, Flush and Dispose can be overridden, and an override must call
 * Inner itself if the call is still to take effect.
 */
using Sorvanta.Engine.Persistence;

namespace Sorvanta.Tests.Support;

/// <summary>A store that hands everything to another; tests override the calls they watch or change.</summary>
public abstract class PrefsStoreDecorator(IPrefsStore inner) : IPrefsStore
{
    protected IPrefsStore Inner { get; } = inner;

    public string GetString(string key, string defaultValue = "") => Inner.GetString(key, defaultValue);
    public virtual void SetString(string key, string value) => Inner.SetString(key, value);
    public int GetInt(string key, int defaultValue = 0) => Inner.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => Inner.SetInt(key, value);
    public bool HasKey(string key) => Inner.HasKey(key);
    public void DeleteKey(string key) => Inner.DeleteKey(key);
    public void DeleteAll() => Inner.DeleteAll();
    public virtual void Flush() => Inner.Flush();
    /// <summary>
    /// Disposes the wrapped store too; a subclass whose inner store must live on has to override
    /// this.
    /// </summary>
    public virtual void Dispose() => Inner.Dispose();
}
