namespace LastPost.UI;

/// <summary>A gate lives for the whole run. Unlike our other singletons, a newer one replaces an older.</summary>
public abstract class InputGate<T> : Singleton<T> where T : InputGate<T>
{
    protected override void OnCreate()
    {
        instance?.Owner.Destroy();
        instance = (T)this;
        Owner.KeepAcrossScenes();
    }
}
