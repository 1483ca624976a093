// TODO: open the window.
return 0;
