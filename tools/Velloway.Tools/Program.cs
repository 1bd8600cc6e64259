using System.CommandLine;
using Velloway.Tools.Deals;
using Velloway.Tools.Gallery;

RootCommand tools = new("Makes and checks Velloway's content.")
{
    GalleryCommand.Create(),
    DealsCommand.Create(),
};
return tools.Parse(args).Invoke();
