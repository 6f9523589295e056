global using Enumerators;
global using Machines.Kit;
global using Machines.Shell;
global using Tavix;
global using Tavix.Audio;
global using Tavix.Localization;
global using Tavix.Utility;
global using Tavix_Tutorials;
global using Timer = Machines.Kit.Timer;
