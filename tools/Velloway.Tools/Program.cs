using System.CommandLine;
using Velloway.Tools.Gallery;

RootCommand tools = new("Makes and checks Velloway's content.")
{
    GalleryCommand.Create(),
};
return tools.Parse(args).Invoke();
