using Quarnhold.Desktop;

namespace Quarnhold.Tests;

public class DriversTests
{
    /// <summary>
    /// A software rasteriser is told by the name of its renderer, and only it: a graphics card's driver may name the
    /// compiler it was built with, and is drawn on by one painter however many cores there are.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void ASoftwareRasteriserIsToldByItsName(string renderer, bool software)
    {
        Assert.Equal(software, Drivers.IsSoftware(renderer));
        if (!software)
            foreach (int cores in (int[])[1, 4, 8, 15, 64])
                Assert.Equal(1, Drivers.Painters(renderer, cores));
    }

    /// <summary>On a software rasteriser the count of painters follows the cores, as the timings chose it.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(8, 2)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    [InlineData(15, 3)]
    [InlineData(64, 3)]
    public void ASoftwareRasteriserIsDrawnByAsManyPaintersAsPaidOnItsCores(int cores, int painters) =>
        Assert.Equal(painters, Drivers.Painters("llvmpipe (LLVM 15.0.6, 256 bits)", cores));

    /// <summary>A count that the configuration asks for is kept to the most that pay, and to one a core.</summary>
    [Theory]
    [InlineData(1, 15, 1)]
    [InlineData(3, 15, 3)]
    [InlineData(4, 15, 3)]
    [InlineData(1000, 15, 3)]
    [InlineData(int.MaxValue, 64, 3)]
    [InlineData(3, 4, 3)]
    [InlineData(1000, 2, 2)]
    [InlineData(1000, 1, 1)]
    public void AskedPaintersAreKeptToTheMostThatPay(int asked, int cores, int painters) =>
        Assert.Equal(painters, Drivers.Bounded(asked, cores));
}
