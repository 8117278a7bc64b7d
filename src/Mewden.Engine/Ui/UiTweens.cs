namespace Mewden.Engine.Ui;

/// <summary>Tweens of bars, lists and texts.</summary>
public static class UiTweens
{
    public static Tween<float> TweenValue(this Slider it, float to, float seconds) =>
        it.TweenValue(() => it.Value, value => it.Value = value, to, seconds);

    /// <summary>Scrolls to a <see cref="ScrollView.NormalizedPosition"/>.</summary>
    public static Tween<float> TweenScroll(this ScrollView it, float to, float seconds) =>
        it.TweenValue(() => it.NormalizedPosition, value => it.NormalizedPosition = value, to, seconds);

    /// <summary>Sets the text and uncovers it character by character, at an even pace.</summary>
    public static Tween<float> TweenTyping(this Text it, string text, float seconds)
    {
        (it.Value, it.VisibleCharacters) = (text, 0);
        return it.TweenNumber(0, 1, seconds, Show).Eased(Ease.Linear);

        void Show(float share) => it.VisibleCharacters = share < 1 ? (int)(share * it.CharacterCount) : int.MaxValue;
    }
}
