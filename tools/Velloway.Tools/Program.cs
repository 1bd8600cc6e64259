/*
 * Gathers each tool's command under one root and runs the one the arguments name.
 */
using System.CommandLine;
using Velloway.Tools.Bench;
using Velloway.Tools.Deals;
using Velloway.Tools.Gallery;
using Velloway.Tools.KillTest;
using Velloway.Tools.Soak;
using Velloway.Tools.Sounds;
using Velloway.Tools.WinScript;

RootCommand tools = new("Makes and checks Velloway's content.")
{
    GalleryCommand.Create(),
    DealsCommand.Create(),
    SoundsCommand.Create(),
    SoakCommand.Create(),
    WinScriptCommand.Create(),
    BenchCommand.Create(),
    KillTestCommand.Create(),
};
// Arguments that don't parse run no tool: Invoke prints the errors and returns a non-zero exit
// code.
return tools.Parse(args).Invoke();
