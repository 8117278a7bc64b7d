namespace Mewden.Engine.Objects;

/// <summary>Names a component that is added along with this one when its object has none.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type component) : Attribute
{
    public Type Component => component;
}
