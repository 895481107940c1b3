namespace Talvore.Engine;

/// <summary>The container fills this field or property before its owner is used: <c>[Inject] private Foo foo = null!;</c></summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
