using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// Up to two digits painted on the floor as seven flat segments each, made once per sign and switched per
/// number, so a pooled sign shows its new map's number without making anything.
/// </summary>
public static class FloorDigits
{
    public const int MaxDigits = 2;
    public const float Height = 0.7f;
    public const float Thick = 0.12f;
    public static readonly Color Ink = Color.FromHtml("#5a3e22");

    // Segments a..g: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly byte[] Masks = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    public static void Show(Transform sign, string number)
    {
        var holder = sign.Find("Digits") ?? Make(sign);
        int count = Math.Min(number.Length, MaxDigits);
        for (int d = 0; d < MaxDigits; d++)
        {
            int slot = d - (MaxDigits - count); // right-aligned digits, centred as a group
            char ch = slot >= 0 && slot < count ? number[number.Length - count + slot] : ' ';
            byte mask = ch is >= '0' and <= '9' ? Masks[ch - '0'] : (byte)0;
            for (int s = 0; s < 7; s++) holder.GetChild(d * 7 + s).gameObject.SetActive((mask & (1 << s)) != 0);
        }
        float width = Height * 0.6f + 0.2f;
        holder.localPosition = new Vector3(-(MaxDigits - count) * width * 0.5f, 0, 0);
    }

    private static Transform Make(Transform sign)
    {
        var holder = new GameObject("Digits", sign).transform;
        float w = Height * 0.6f, h = Height * 0.5f, gap = w + 0.2f;
        for (int d = 0; d < MaxDigits; d++)
        {
            float x = (d - (MaxDigits - 1) * 0.5f) * gap;
            // The sign faces the hero (turned half round), so "up" on the floor is toward -z in its own frame.
            (Vector3 At, Vector3 Size)[] segments =
            [
                (new(x, 0, -h), new(w, 1, Thick)), (new(x - w / 2, 0, -h / 2), new(Thick, 1, h)), (new(x - w / 2, 0, h / 2), new(Thick, 1, h)),
                (new(x, 0, h), new(w, 1, Thick)), (new(x + w / 2, 0, h / 2), new(Thick, 1, h)), (new(x + w / 2, 0, -h / 2), new(Thick, 1, h)),
                (new(x, 0, 0), new(w, 1, Thick)),
            ];
            foreach (var (at, size) in segments)
            {
                var seg = new GameObject("Segment", holder);
                seg.transform.localPosition = at + new Vector3(0, 0.04f, 0);
                var r = seg.AddComponent<MeshRenderer>();
                r.mesh = PrimitiveType.Plane;
                r.size = size;
                r.color = Ink;
                r.lit = false;
            }
        }
        return holder;
    }
}
