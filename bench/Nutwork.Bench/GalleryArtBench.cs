using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

/// <summary>
/// The gallery's drawings: a picture as its board of nuts when it opens large, and enlarged for saving;
/// at the largest shipped level's size and at the largest board the game builds.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 10, warmupCount: 2, invocationCount: 1)]
public class GalleryArtBench
{
    [Params(42, 256)]
    public int Side;

    Texture picture;
    NutComponents skin;
    int cell;

    [GlobalSetup]
    public void Setup()
    {
        var world = new World();
        world.MakeCurrent();
        skin = NutSkins.Build(world.Resources)[0];
        picture = new Texture(Side, Side);
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++)
                picture.SetPixel32(x, y, new Color32((byte)(x * 255 / Side), (byte)(y * 255 / Side), 120, 255));
        cell = GalleryPictureView.CellFor(picture);
    }

    [Benchmark]
    public int AsNuts() => PictureArt.AsNuts(picture, skin, cell).Width;

    [Benchmark]
    public int Enlarged() => PictureArt.Enlarged(picture).Width;
}
