global using Enumerators;
global using Machines.Desktop;
global using Machines.Kit;
global using Machines.Shell;
global using Tavix;
