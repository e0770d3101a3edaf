/*
 * Offers the discovered tools as commands; the invoked command's result becomes the exit code.
 */
using Brawlix.Workbench;

var root = new RootCommand("Tools for looking at and measuring the game. None needs a display.");
foreach (var tool in Discovery.All<Tool>())
    root.Add(tool.ToCommand());
return root.Parse(args).Invoke();
