using System.CommandLine;
using Velloway.Tools.Bench;
using Velloway.Tools.Deals;
using Velloway.Tools.Gallery;
using Velloway.Tools.Sounds;

RootCommand tools = new("Makes and checks Velloway's content.")
{
    GalleryCommand.Create(),
    DealsCommand.Create(),
    SoundsCommand.Create(),
    BenchCommand.Create(),
};
return tools.Parse(args).Invoke();
