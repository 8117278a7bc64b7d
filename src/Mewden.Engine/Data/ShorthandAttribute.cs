namespace Mewden.Engine.Data;

/// <summary>Lets data write a record or component as just the value of one of its fields.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ShorthandAttribute(string name) : Attribute
{
    public string Field => name;
}
