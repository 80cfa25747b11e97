#:project ../src/Quarnhold.Engine/Quarnhold.Engine.csproj
// Draws an icon of the game's, given as SVG, as the PNG that a desktop shows in its menu: icon.cs SVG PNG.
using SkiaSharp;
using Svg.Skia;

const int Size = 256;
using var svg = SKSvg.CreateFromSvg(File.ReadAllText(args[0]));
var picture = svg.Picture ?? throw new InvalidDataException($"{args[0]} holds no picture.");
using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
surface.Canvas.Clear(SKColors.Transparent);
surface.Canvas.Scale(Size / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
surface.Canvas.DrawPicture(picture);
using var image = surface.Snapshot();
using var png = image.Encode(SKEncodedImageFormat.Png, 100);
using var file = File.Create(args[1]);
png.SaveTo(file);
