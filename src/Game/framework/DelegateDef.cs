/*
 * Declares delegate signatures only; as these are distinct types, a variable of one does not
 * convert to another, even with matching parameters.
 */
namespace Game.Framework;

/// <summary>Named listener types shared by a few parts of the game.</summary>
public static class DelegateDef
{
    public delegate void calleeVoid();
    public delegate bool calleeInt2Bool(int value);
    public delegate void calleeStr2Void(string text);
    public delegate void calleeInt2Void(int value);
    public delegate void calleeBool2Void(bool value);
    public delegate void calleeBytes2Void(byte[] bytes);
    /// <summary>
    /// The texture arrives as a nullable object, so a listener has to test and cast it.
    /// </summary>
    public delegate void calleeTex2Void(object? texture);
    public delegate void calleeAB2Void(object? bundle);
    public delegate void calleeStrTex2Void(string text, object? texture);
    public delegate void calleeStrBytes2Void(string text, byte[] bytes);
    public delegate void calleeStrAB2Void(string text, object? bundle);
    public delegate byte[] calleeBytes2Bytes(byte[] bytes);
    /// <summary>
    /// Int is the result here: a name without a 2 takes no argument.
    /// </summary>
    public delegate int calleeInt();
    public delegate int calleeInt2Int(int value);
    public delegate string calleeInt2Str(int value);
    public delegate void calleeIntStr2Void(int value, string text);
    public delegate bool calleeStr2Bool(string text);
}
