global using Tavix;
global using Tavix.ADS;
global using Tavix.ADS.Core;
global using Tavix.Audio;
global using Tavix.Localization;
global using Tavix.SceneManagement;
global using Tavix.Utility;
