/*
 * Hands the command line to DesktopHost.Run and gives its result back as the process's exit code.
 */
using Skyrung.Desktop.Hosting;

return DesktopHost.Run(args);
