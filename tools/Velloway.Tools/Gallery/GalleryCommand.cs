using System.CommandLine;
using System.Reflection;
using SkiaSharp;

namespace Velloway.Tools.Gallery;

/// <summary>Renders every registered sheet to PNG files, without a display.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var name = new Argument<string>("NAME") { Description = "Only the pictures whose name contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("gallery", "Renders the game's screens and art to PNG files.") { folder, name };
        command.SetAction(result =>
        {
            var target = result.GetRequiredValue(folder);
            target.Create();
            foreach (var sheet in Registered<Sheet>().Where(sheet => sheet.Name.Contains(result.GetRequiredValue(name))))
                Save(sheet.Render(), Path.Combine(target.FullName, sheet.Name + ".png"));
        });
        return command;
    }

    public static IEnumerable<T> Registered<T>() =>
        from type in typeof(GalleryCommand).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(T) || property.PropertyType.IsAssignableTo(typeof(IEnumerable<T>))
        let value = property.GetValue(null)!
        from entry in value as IEnumerable<T> ?? [(T)value]
        select entry;

    static void Save(SKImage image, string path)
    {
        using (image)
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
