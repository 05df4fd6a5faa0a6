global using halyard.extensions.dispatcher;
global using halyard.framework.api;
global using halyard.framework.impl;
global using MVC.Base.Runtime.Abstract.Root;
