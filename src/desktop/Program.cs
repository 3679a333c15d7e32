/*
 * Hands the arguments and both launch modes to CommandLine.Run and returns its exit code.
 */
using Kelvaro2.Desktop;

return CommandLine.Run(args, Launcher.Play, Launcher.Serve);
