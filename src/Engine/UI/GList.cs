namespace Engine.UI;

/// <summary>A list of items made from a default item, optionally virtual and looping.</summary>
public partial class GList : GComponent
{
}
