global using Zyr.Contracts;
global using ZyrServer;
