namespace Mewden.Game.Scenes;

/// <summary>Whether a template is placed in the interface or in the world.</summary>
public enum TemplateRootType
{
    Ui = 0,
    Sprite = 1,
}
