namespace Engine;

/// <summary>Marks a non-public field that templates may set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplateField : Attribute { }
