namespace Tavrin.Framework.Utilities;

/// <summary>
/// A string hash that is the same in every run. The save file's keys are made with it, so it must never change.
/// </summary>
public static class StableHash
{
    public static int Of(string text)
    {
        int first = 5381;
        int second = 5381;
        for (int i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            if (i % 2 == 0)
                first = unchecked(first * 33) ^ text[i];
            else
                second = unchecked(second * 33) ^ text[i];
        }
        return unchecked(first + second * 1566083941);
    }
}
