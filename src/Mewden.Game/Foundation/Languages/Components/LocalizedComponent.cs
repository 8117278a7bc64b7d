using R3;

namespace Mewden.Game.Foundation;

/// <summary>A component that shows something in the current language, from its waking on and after every change.</summary>
public abstract class LocalizedComponent : Component
{
    protected override void OnWake()
    {
        Localize();
        LanguageManager.OnLanguageChange.Subscribe(_ => Localize()).AddTo(this);
    }

    protected abstract void Localize();
}
