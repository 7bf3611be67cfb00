namespace Game.Framework;

public static class MathTool
{
    /// <summary>Least common multiple of two positive integers; 0 when either is not positive.</summary>
    public static int CalculateLCM(int a, int b)
    {
        if (a <= 0 || b <= 0) return 0;
        int big = Math.Max(a, b), small = Math.Min(a, b);
        for (int i = 1; i <= small; i++)
        {
            long m = (long)big * i;
            if (m % small == 0) return (int)m;
        }
        return a * b;
    }
}
