/*
 * Finds pictures by reflection, turns each into a deferred job and runs the jobs in parallel.
 * Create parses the arguments for Render, which collects sheets and shots through Registered,
 * filters them by name and wraps each in Job. A sheet gives one picture through Save, a shot one
 * for each of two window shapes. The exit code is 0 when no job failed, otherwise 1.
 */
using System.CommandLine;
using System.Reflection;
using SkiaSharp;

namespace Velloway.Tools.Gallery;

/// <summary>Renders every registered screen and contact sheet to PNG files, without a display.</summary>
static class GalleryCommand
{
    static readonly Vector2 DefaultSize = new(540, 960);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var name = new Argument<string>("NAME") { Description = "Only pictures whose name contains this.", DefaultValueFactory = _ => "" };
        var size = new Option<Vector2>("--size")
        {
            Description = "The window's size; each screen is also shown turned.",
            HelpName = "WxH",
            DefaultValueFactory = _ => DefaultSize,
            CustomParser = result =>
            {
                // Parsing as ushort turns down signs and numbers above 65535, and the two-element
                // pattern turns down text such as 540x960x2.
                if (result.Tokens[0].Value.Split('x') is [var w, var h] && ushort.TryParse(w, out var width) && ushort.TryParse(h, out var height))
                    return new(width, height);
                result.AddError("--size takes a width and a height, such as 540x960.");
                return default;
            },
        };
        var command = new Command("gallery", "Renders the game's screens and art to PNG files.") { folder, name, size };
        command.SetAction(result => Render(result.GetRequiredValue(folder), result.GetRequiredValue(name), result.GetValue(size)));
        return command;
    }

    /// <summary>
    /// Reads each public static property in the assembly that holds a T or a sequence of T, and
    /// flattens the two into one sequence. Declaring such a property is all it takes to register a
    /// picture.
    /// </summary>
    public static IEnumerable<T> Registered<T>() =>
        from type in typeof(GalleryCommand).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(T) || property.PropertyType.IsAssignableTo(typeof(IEnumerable<T>))
        let value = property.GetValue(null)!
        from entry in value as IEnumerable<T> ?? [(T)value]
        select entry;

    static int Render(DirectoryInfo folder, string filter, Vector2 size)
    {
        folder.Create();
        var sheets = Registered<Sheet>().Where(sheet => sheet.Name.Contains(filter))
            .Select(sheet => Job(sheet.Name, path => Save(sheet, path)));
        var shots =
            from shot in Registered<Shot>()
            where shot.Name.Contains(filter)
            from shape in (Vector2[])[size, new(size.Y, size.X)]
            select Job($"{shot.Name}-{(shape.X <= shape.Y ? "portrait" : "landscape")}", path => shot.Take(shape, game => game.SaveScreenshot(path)));
        // ToList builds the jobs on one thread before any of them runs. Count then runs them all,
        // where a test that stops at the first failure could leave pictures out.
        return sheets.Concat(shots).ToList().AsParallel().Count(job => !job()) == 0 ? 0 : 1;

        // Returns a delegate and draws nothing yet. Its result is true on success, and any
        // exception is caught inside, so one broken picture does not stop the others.
        Func<bool> Job(string name, Func<string, IReadOnlyList<string>> render) => () =>
        {
            string path = Path.Combine(folder.FullName, name + ".png");
            try
            {
                // Strings returned by the render are listed under the path, each on a line marked
                // with an exclamation mark; a sheet returns none.
                Console.WriteLine(string.Join("\n  ! ", [path, .. render(path)]));
                return true;
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{name} failed: {error}");
                return false;
            }
        };
    }

    static string[] Save(Sheet sheet, string path)
    {
        using var image = sheet.Render();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return [];
    }
}
