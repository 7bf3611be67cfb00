using Engine.UI;

namespace Game.Framework;

/// <summary>The rich-text parser with a line-break tag: [br] becomes a br tag.</summary>
public sealed class MyUBBParser : UBBParser
{
    public MyUBBParser()
    {
        handlers["br"] = (tagName, end, _) => end ? "" : "<" + tagName + ">";
    }
}
