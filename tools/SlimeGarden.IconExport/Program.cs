using SlimeGarden.Art.Ui;

// Writes the game's icon as PNGs into an icon theme's layout: <folder>/<size>x<size>/apps/<name>.png.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: SlimeGarden.IconExport <folder> <icon name>");
    return 2;
}
foreach (var size in GameIcon.Sizes)
{
    var folder = Path.Combine(args[0], $"{size}x{size}", "apps");
    Directory.CreateDirectory(folder);
    File.WriteAllBytes(Path.Combine(folder, args[1] + ".png"), GameIcon.Png(size));
}
return 0;
