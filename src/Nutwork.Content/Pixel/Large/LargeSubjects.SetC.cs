namespace Nutwork.Content.Pixel.Large;

public static partial class LargeSubjects
{
    static LargeSubject[] SetC() => [];
}
