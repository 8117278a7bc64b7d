namespace Mewden.Engine.Objects;

/// <summary>Names a component that is added along with this one, or any of this interface, when its object has none.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, AllowMultiple = true)]
public sealed class RequiresAttribute(Type component) : Attribute
{
    public Type Component => component;
}
