namespace Sorvanta;

/// <summary>The list of languages: built once, on first show, in the order the locales are offered; recoloured on every show and language change.</summary>
public sealed class LanguageSelectionView : AnimationView
{
    public ObjectPool<LanguageSelectionItemView> pool = new() { manageActiveObjects = true };
    public bool isInit;

    public override void ShowView()
    {
        base.ShowView();
        Init();
        UpdateView();
    }

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        foreach (var locale in World.Localization.Locales) pool.Create().Init(locale);
    }

    public void UpdateView()
    {
        foreach (var item in pool.listActiveObject) item.UpdateView();
    }

    public void OnLanguageChanged() => UpdateView();
}
