/*
 * Checks how images are coloured by their tilt and where the highlight lands. The tests set a
 * node's rotation, build the picture's mesh and read the vertex colours, or the vertex the effect
 * remembers as lightest. The gradient runs from black to white, so a grey level shows directly
 * which point of it was taken.
 */
using Velloway.Ui.Effects;

namespace Velloway.Tests.Ui.Effects;

public class TintedImageTests
{
    static readonly ColorGradient DarkToLight = new((0, Color.Black), (1, Color.White));

    [Theory]
    [InlineData(0, 255)]
    [InlineData(60, 128)]
    [InlineData(90, 0)]
    [InlineData(150, 0)]
    public void Corners_take_the_gradient_by_how_squarely_they_face_the_viewer(float tilt, int grey)
    {
        using var game = Game.Blank();
        var picture = new Picture();
        var node = Scene.Add(new Node("Medal").Sized(100).Carrying(picture, new TintedImage { Gradient = DarkToLight }));
        node.Rotation = new(0, tilt, 0);

        var colors = picture.BuildMesh().Vertices.Select(vertex => vertex.Color).Distinct();

        // The gradient is read at the cosine of the tilt: 60 degrees gives 0.5, or 127.5 of 255,
        // which rounds to 128. At 90 degrees and beyond the corners turn fully transparent, not
        // black.
        var expected = grey == 0 ? Color.Clear : new Color(grey / 255f, grey / 255f, grey / 255f);
        Assert.Equal(expected, Assert.Single(colors));
    }

    [Fact]
    public void The_glint_goes_to_the_brightest_corner_and_on_a_tie_to_the_nearer_one()
    {
        using var game = Game.Blank();
        var glint = new Picture();
        var picture = new Picture();
        var effect = new HighlightedTintedImage { Gradient = DarkToLight, HighlightImage = glint };
        var node = Scene.Add(new Node("Medal").Sized(100).Carrying(picture, effect));
        Scene.Add(new Node("Glint").Sized(10).Carrying(glint));

        var mesh = picture.BuildMesh();
        // Unturned, the corners are equally bright and equally near, so the first vertex is taken.
        Assert.Equal(mesh.Vertices[0].Position, effect.LightestVertex.Position);

        node.Rotation = new(0, 30, 0);
        picture.BuildMesh();
        // A flat picture has one brightness at any tilt, so the tie remains and depth decides. The
        // smallest Z is the nearest.
        var nearest = picture.BuildMesh().Vertices.MinBy(vertex => node.ToScreen(vertex.Position).Z);
        Assert.Equal(nearest.Position, effect.LightestVertex.Position);

        // The glint's node follows the lightest vertex during a frame, not while the mesh is
        // built.
        game.Step();
        var corner = node.ToScreen(nearest.Position);
        Assert.Equal(new Vector2(corner.X, corner.Y), glint.Node.ScreenPosition);
        // The cosine of 30 degrees is 0.866, or 220.8 of 255, rounded to 221. The lightness is
        // thus 0.8667, which gives a scale of 5.2.
        float lightness = MathF.Round(255 * MathF.Cos(float.DegreesToRadians(30))) / 255;
        Assert.Equal(6 * lightness, glint.Node.Scale.X, 4);
        Assert.Equal(lightness, glint.Alpha, 4);
    }

    [Fact]
    public void The_colours_are_whole_steps_of_a_byte_with_halves_going_to_the_even_one()
    {
        using var game = Game.Blank();
        var picture = new Picture();
        // Both ends of the gradient are the same colour, so the tilt plays no part and only the
        // rounding shows.
        var gradient = new ColorGradient((0, new Color(0.5f / 255, 1.5f / 255, 2.5f / 255)), (1, new Color(0.5f / 255, 1.5f / 255, 2.5f / 255)));
        Scene.Add(new Node("Medal").Sized(100).Carrying(picture, new TintedImage { Gradient = gradient }));

        var color = picture.BuildMesh().Vertices[0].Color;

        // 0.5 goes to 0, while 1.5 and 2.5 both go to 2. Rounding halves upwards would give 1, 2
        // and 3.
        Assert.Equal((0f, 2 / 255f, 2 / 255f), (color.R, color.G, color.B));
    }
}
